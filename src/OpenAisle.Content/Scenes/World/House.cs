/*
 * Adds one house to a Lot: its shapes, the solid slab of its front and the porch lamp. All
 * coordinates are in the pose that the model has when Build is called, with X along the front, Y
 * up and Z out toward the street, so the caller must set the wall's pose first. Build makes the
 * walls, the ground floor if Base is 0, the rows of windows above and then one of two roofs. The
 * door's bay and the random picks follow from From, To and Eaves, so equal records give equal
 * houses.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// A house front with its roof, built on the wall that the builder is on, between two points along it.
/// </summary>
internal sealed record House(float From, float To, Finish Wall)
{
    private const float Depth = 8;
    private const float Storey = 2.9f;
    private const float Pitch = 0.75f;
    private const float Overhang = 0.35f;

    /// <summary>Above 0, the ground floor is someone else's to build.</summary>
    public float Base { get; init; }

    public float Eaves { get; init; } = 6.2f;

    public Color Roof { get; init; } = Palette.Terracotta;

    public Color Door { get; init; } = Palette.DeepTeal;

    public Color? Shutters { get; init; }

    /// <summary>Whether it turns a gable to the street rather than its eaves.</summary>
    public bool IsGabled { get; init; }

    public bool HasFlowers { get; init; }

    /// <summary>
    /// The absolute value keeps the index from going below zero, and the remainder keeps it within
    /// the bays. With From -10, Eaves 6 and three bays, 40 % 3 = 1 puts the door in the second.
    /// </summary>
    public float DoorAt => Spread(From, To, Bays).ElementAt((int)MathF.Abs(From * 2 + Eaves * 10) % Bays);

    private float Middle => (From + To) / 2;

    /// <summary>
    /// The cast drops the fraction, so a front 7.5 wide gives 3.26 and thus 3 bays. The least is 2,
    /// which leaves a window beside the door.
    /// </summary>
    private int Bays => Math.Max(2, (int)((To - From) / 2.3f));

    public void Build(Lot lot)
    {
        // The windows draw from this one seeded sequence in turn, so an added or moved draw
        // changes the panes and flowers that come after it.
        var (model, random) = (lot.Model, new Random((int)(From * 13 + Eaves * 70)));
        // The side walls go down only 3.2 from the eaves, or to Base where that is higher. With
        // Eaves 6.2 and Base 0 they start at 3.
        var sidesFrom = MathF.Max(Base, Eaves - 3.2f);
        model.Sheet(Area(From, To, Base, Eaves), Wall)
            .Box(Span(From, To, sidesFrom, Eaves, -Depth, 0), Wall, faces: Faces.Left | Faces.Right);
        // No openings are passed, so the front is a single solid slab 0.3 deep, front door
        // included.
        lot.Wall(Area(From, To, Base, Eaves), 0.3f, [], []);
        if (Base == 0)
            GroundFloor(lot, random);
        // A row needs 2.5 of wall above its floor. With Base 0 and Eaves 6.2, floor 2.9 comes to
        // 5.4 and fits, but 5.8 comes to 8.3 and ends the loop.
        for (var floor = Base > 0 ? Base : Storey; floor + 2.5f < Eaves; floor += Storey)
        {
            foreach (var x in Spread(From, To, Bays))
                Window(model, new(x, floor + 1.5f), random, HasFlowers);
        }

        if (IsGabled)
            GableRoof(model);
        else
            EavesRoof(model);
        model.Cylinder(new(From + 0.14f, Base, 0.07f), 0.05f, Eaves - Base, Palette.Slate, 4, Faces.None);
    }

    /// <summary>A window between its sill and its lintel.</summary>
    public static void Casement(ModelBuilder model, Rect window, Finish pane) => model.Sheet(window, pane, 0.02f)
        .Board(Around(window.Center.X, window.Y - 0.04f, window.Width + 0.2f, 0.08f), 0.13f, Palette.White)
        .Board(Around(window.Center.X, window.Max.Y + 0.07f, window.Width + 0.16f, 0.14f), 0.07f, Palette.White);

    private void GroundFloor(Lot lot, Random random)
    {
        var model = lot.Model;
        model.Board(Area(From, To, 0, 0.45f), 0.04f, Surfaces.Masonry(Palette.Stone))
            .Board(Area(From, To, Storey, Storey + 0.14f), 0.06f, Palette.White);
        foreach (var x in Spread(From, To, Bays))
        {
            // Exact comparison of floats works here because DoorAt takes its value from the same
            // Spread with the same arguments.
            if (x == DoorAt)
                FrontDoor(lot, x);
            else
                Window(model, new(x, 1.7f), random, hasFlowers: false);
        }
    }

    private void FrontDoor(Lot lot, float x)
    {
        var leaf = Area(x - 0.5f, x + 0.5f, 0, 2.2f);
        lot.Model.Sheet(leaf, Joinery.Door.Tinted(Door), 0.05f).Surround(leaf, 0.13f, 0.1f, Palette.White)
            .Board(Around(x, 2.4f, 1.55f, 0.1f), 0.4f, Door).Board(Around(x, 0.04f, 1.4f, 0.08f), 0.25f, Palette.Stone)
            .Board(Around(x + 0.38f, 1.05f, 0.06f, 0.06f), 0.11f, Palette.Yellow)
            .Board(Around(x, 2.6f, 0.16f, 0.2f), 0.16f, Finish.LitAtNight(Palette.Lamplight));
        // Set 0.7 out from the wall, beyond the canopy board, which is 0.4 deep, and the lantern,
        // which is 0.16.
        lot.Light(new(x, 2.6f, 0.7f), Lighting.Porch);
    }

    private void Window(ModelBuilder model, Vector2 center, Random random, bool hasFlowers)
    {
        var window = Around(center.X, center.Y, 1, 1.45f);
        Casement(model, window, random.Pick(Joinery.Windows));
        if (Shutters is { } color)
        {
            model.Sheet(Around(center.X - 0.72f, center.Y, 0.4f, window.Height), Joinery.Slats.Tinted(color), 0.04f)
                .Sheet(Around(center.X + 0.72f, center.Y, 0.4f, window.Height), Joinery.Slats.Tinted(color), 0.04f);
        }

        if (!hasFlowers)
            return;

        model.Board(Around(center.X, window.Y - 0.14f, 1.05f, 0.2f), 0.3f, Door);
        Plants.Flowers(model, new(center.X, window.Y - 0.04f, 0.18f), 0.95f, random.Next());
    }

    /// <summary>
    /// Only the slope toward the street is drawn, from the overhang up to the ridge over the middle
    /// of the depth. The ridge is 4.35 * 0.75 = 3.26 above the eaves.
    /// </summary>
    private void EavesRoof(ModelBuilder model)
    {
        var ridge = Eaves + (Depth / 2 + Overhang) * Pitch;
        model.Quad(new(To, ridge, -Depth / 2), new(From, ridge, -Depth / 2), new(From, Eaves, Overhang),
            new(To, Eaves, Overhang), Surfaces.Roofing(Roof))
            .Board(Area(From, To, Eaves - 0.2f, Eaves), Overhang, Palette.White);
        foreach (var (x, facing) in new[] { (From, Faces.Left), (To, Faces.Right) })
        {
            using (model.OnWall(facing, x))
                model.Polygon(default, [new(Overhang, Eaves), new(-Depth / 2, ridge), new(-Depth, Eaves)], Wall);
        }

        var dormer = new Vector3(Middle, Eaves + 0.5f, -0.5f);
        // The index is 0 for an even number of bays and 3 for an odd one, which is a pane that
        // glows at night, so the order of Joinery.Windows matters here.
        model.Extrude(dormer - Vector3.UnitZ,
            [new(-0.7f, 0), new(0.7f, 0), new(0.7f, 1.2f), new(0, 1.7f), new(-0.7f, 1.2f)], 2, Palette.Cream, Roof)
            .Panel(dormer + new Vector3(0, 0.72f, 0.02f), new(0.8f, 0.95f), Joinery.Windows[Bays % 2 * 3]);
        // One unit in front of the ridge the roof is 0.75 lower, so a foot 1.4 below the ridge
        // starts inside the roof and leaves no gap.
        Chimney(model, new(To - 1, ridge - 1.4f, -Depth / 2 + 1));
    }

    private void GableRoof(ModelBuilder model)
    {
        var (half, rise) = ((To - From) / 2, (To - From) / 2 * Pitch);
        // Holds until the method returns, so the chimney too is placed from the middle of the
        // front at eaves height, unlike the one in EavesRoof.
        using var centered = model.At(new(Middle, Eaves, 0));
        model.Polygon(default, [new(-half, 0), new(half, 0), new(0, rise)], Wall)
            .Disc(new(0, rise * 0.4f, 0.02f), 0.48f, Palette.White, 12)
            .Disc(new(0, rise * 0.4f, 0.04f), 0.38f, Joinery.Windows[0], 12)
            .Mirrored(() => model
                .Quad(new(0, rise + 0.1f, -Depth), new(0, rise + 0.1f, Overhang), new(half, 0, Overhang),
                    new(half, 0, -Depth), Surfaces.Roofing(Roof))
                .Extrude(new(0, 0, Overhang / 2),
                    [new(0, rise + 0.09f), new(half, -0.01f), new(half, -0.28f), new(0, rise - 0.2f)], Overhang,
                    Palette.White));
        Chimney(model, new(half / 2, rise / 2 - 0.4f, -2.5f));
    }

    private static void Chimney(ModelBuilder model, Vector3 foot) => model
        .Box(foot + Vector3.UnitY, new(0.7f, 2, 0.6f), Surfaces.Brick(Palette.Terracotta), faces: Faces.Sides)
        .Box(foot + Vector3.UnitY * 2.05f, new(0.85f, 0.14f, 0.75f), Palette.Stone);
}
