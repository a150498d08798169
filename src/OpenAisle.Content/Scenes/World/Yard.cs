/*
 * Builds the delivery bay: its ground, painted markings, three walls with what hangs on them, and
 * a stack of pallets. Wall opens a pose on the lot's model, and whatever is added before that
 * scope is disposed lands on the wall, so the order and extent of the using blocks matter.
 * Markings use a similar pose that lays a drawing flat on the ground. Roofs and TreesBehind are
 * separate entry points, each filling the lot it is given.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The delivery bay beside the shop, and the three walls round it.</summary>
internal static class Yard
{
    public const float NeighborEaves = 6.3f;

    private const float StorageHeight = 4.2f;
    /// <summary>
    /// Height of painted lines above the paving; at zero the two surfaces would coincide and
    /// flicker.
    /// </summary>
    private const float Paint = 0.008f;

    public static Finish NeighborWall => Surfaces.Plaster(Color.Hex(0xC3D6EA));

    public static void Build(Lot lot)
    {
        var (model, ground) = (lot.Model, Area(StorageLeft, YardRight, Frontage, YardBack));
        lot.Ground(ground, 0, Surfaces.Paving(Color.Hex(0xC5C2BC)), InteractionLayer.OtherSurface)
            .Walkable(ground.Grown(0.1f));
        Outline(model, Area(11.35f, 15.25f, 23.8f, 27.7f), Palette.Yellow);
        Outline(model, Area(17.45f, 18.95f, 23.8f, 30.6f), Palette.White);
        WayFromTheDoor(model);

        // On the side walls the first coordinate runs from Frontage to YardBack, so positions such
        // as 27.2 are depths into the bay. On the back wall it runs from StorageLeft to YardRight.
        using (Wall(lot, Faces.Right, StorageLeft, Area(Frontage, YardBack, 0, 4.5f),
            Surfaces.Brick(Color.Hex(0xE08A64))))
        {
            model.Framed(Around(27.2f, 2.7f, 5.1f, 1.6f), Pictures.Farm);
            Floodlight(lot, 25.2f, 4.1f);
            SideWindows(model, 5.9f);
            model.Roundel(new(Frontage + 4, 8.4f), 0.75f, Pictures.Emblem, Palette.Teal);
        }

        // The 2 picks which poster to hang and is not a count: one poster, centred on 29.8.
        using (Wall(lot, Faces.Left, YardRight, Area(Frontage, YardBack, 0, NeighborEaves - 3.2f), NeighborWall))
            SideWindows(model.Posters(29.8f, 2), 4.6f);

        using (Wall(lot, Faces.Back, YardBack, Area(StorageLeft, YardRight, 0, StorageHeight),
            Surfaces.Masonry(Palette.Cream)))
        {
            model.Board(Area(StorageLeft, YardRight, StorageHeight, StorageHeight + 0.16f), 0.15f, Palette.DeepTeal)
                .Sheet(Area(StorageLeft, YardRight, 3.55f, 3.8f), Palette.Teal, 0.01f)
                .Plaque(Around(17.6f, 2.2f, 0.8f, 0.8f), Pictures.Boxes).Vent(12.6f, 2.8f).Vent(20.6f, 2.8f);
            Storage.RollerDoor(model);
            Floodlight(lot, Storage.RollerDoorAt, 3.3f);
        }

        Pallets(lot, new(21.3f, 0, 29.8f));
    }

    /// <summary>The flat roof, seen by someone who has climbed the van.</summary>
    public static void Roofs(Lot lot) =>
        lot.Model.Level(Area(ShopLeft, StreetRight, YardBack, StorageBack + 3), StorageHeight, Palette.Slate);

    /// <summary>
    /// Trees that close the view over the roof. They are a lot of their own, as the roof's bounds hold the whole shop and
    /// so whatever shares them is drawn from inside.
    /// </summary>
    public static void TreesBehind(Lot lot)
    {
        // Heights repeat every three trees (6, 6.9, 7.8) and colours every two, so the same pair
        // comes back only after six.
        foreach (var (i, x) in Spread(2, 34, 7).Index())
        {
            var crown = new Vector3(x, 6 + i % 3 * 0.9f, StorageBack + 5);
            Plants.Foliage(
                lot.Model, crown, new(3.4f, 3.8f, 3), i % 2 == 0 ? Palette.Leaf : Palette.Lime.Darker(0.15f), 9);
        }
    }

    /// <summary>
    /// Returns the open pose, which the caller must dispose, or later parts would still be placed
    /// on this wall.
    /// </summary>
    private static ModelBuilder.PoseScope Wall(Lot lot, Faces facing, float at, Rect area, Finish finish)
    {
        // Opened first, as the solid and the sheets below are given in the wall's coordinates. The
        // solid reaches 8 m up whatever the height of the finish, and lies behind the face, from
        // -OuterWall to 0.
        var scope = lot.Model.OnWall(facing, at);
        lot.Solid(Span(area.X, area.Max.X, 0, 8, -OuterWall, 0)).Model
            .Sheet(area, finish).Board(Area(area.X, area.Max.X, 0, 0.45f), 0.012f, Surfaces.Masonry(Palette.Stone));
        return scope;
    }

    private static void SideWindows(ModelBuilder model, float y)
    {
        // Pairs three places with three window indices. Zip stops at the shorter list, so a longer
        // Spread alone would add no windows.
        foreach (var (x, window) in Spread(Frontage, YardBack, 3).Zip([1, 4, 2]))
            House.Casement(model, Around(x, y, 1, 1.45f), Joinery.Windows[window]);
    }

    private static void Outline(ModelBuilder model, Rect area, Color color)
    {
        // The quarter turn about x maps the drawing's y to depth on the ground. It would also
        // point the drawing's front downwards, so z is mirrored to make it face up.
        using var flat = model.At(new(0, Paint, 0), new Vector3(90, 0, 0), new(1, 1, -1));
        model.Pierced(area, [area.Grown(-0.1f)], color);
    }

    /// <summary>Chevrons on the pavement that lead from the shop's door round the corner to the bay.</summary>
    private static void WayFromTheDoor(ModelBuilder model)
    {
        // Points along +x, with the tip at 0.3 and the notch behind it at 0.12.
        Vector2[] chevron =
            [new(-0.12f, -0.3f), new(0.06f, -0.3f), new(0.3f, 0), new(0.06f, 0.3f), new(-0.12f, 0.3f), new(0.12f, 0)];
        using var flat = model.At(new(0, Paint, 0), new Vector3(90, 0, 0), new(1, 1, -1));
        foreach (var x in new[] { 8.5f, 9.3f, 10.1f, 10.9f, 11.7f })
            model.Polygon(new(x, 23.15f, 0), chevron, Palette.Yellow);

        // A quarter turn, (x, y) to (-y, x), takes the tip from (0.3, 0) to (0, 0.3), so this
        // chevron points into the bay. A rotation, unlike a swap of x and y, keeps the winding of
        // the outline.
        var intoTheBay = chevron.Select(point => new Vector2(-point.Y, point.X)).ToArray();
        model.Polygon(new(12.55f, 23.35f, 0), intoTheBay, Palette.Yellow);
    }

    /// <summary>
    /// Places the light 0.2 below the fitting and 0.6 out, in wall coordinates, so it has to be
    /// called while a wall's pose is open.
    /// </summary>
    private static void Floodlight(Lot lot, float x, float y) =>
        lot.Light(new(x, y - 0.2f, 0.6f), Lighting.Floodlight).Model
        .Board(Around(x, y, 0.5f, 0.08f), 0.36f, Palette.Charcoal)
        .Board(Around(x, y - 0.08f, 0.42f, 0.08f), 0.3f, Finish.LitAtNight(Palette.Lamplight));

    private static void Pallets(Lot lot, Vector3 foot)
    {
        // One pallet's height: runners up to 0.12 and slats 0.03 thick on top, so each pallet
        // rests on the one below.
        const float Height = 0.15f;
        // One box serves the whole stack: four pallets of 0.15 make 0.6, centred 0.3 above the
        // foot.
        lot.Solid(Bounds.Around(foot + Vector3.UnitY * 0.3f, new(1.25f, 0.6f, 1.05f)));
        for (var i = 0; i < 4; i++)
        {
            // The remainder gives an untidy turn that is the same on every run: -5, -1, 3 and -4
            // degrees from bottom to top.
            using var placed = lot.Model.At(foot + Vector3.UnitY * i * Height, i * 37 % 11 - 5);
            foreach (var x in Spread(-0.8f, 0.8f, 3))
                lot.Model.Box(new(x, 0.06f, 0), new(0.1f, 0.12f, 1), Palette.Wood.Darker(0.25f), faces: Faces.Sides);
            foreach (var z in Spread(-0.55f, 0.55f, 4))
                lot.Model.Box(
                    new(0, 0.135f, z), new(1.2f, 0.03f, 0.18f), Finish.Wood(Palette.Wood), faces: ~Faces.Bottom);
        }
    }
}
