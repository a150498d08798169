/*
 * Draws the van and the parked cars, and keeps the van's light bar, beacon and lamp as models of
 * their own, each built about its own origin. Van takes its place from the plan, while Car is told
 * where to stand and in which colour. Both open a pose, register one solid for the whole vehicle
 * and draw the parts on the centre line. Details of the flank go through BothSides, which draws
 * them twice, and Wheel serves both vehicles.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The delivery van and the parked cars. Each is drawn from the side, with its nose toward +X.</summary>
internal static class Vehicles
{
    private static readonly Finish Glazing = Finish.Gloss(Color.Hex(0x4C7292));

    /// <summary>Where the light bar sits on the van's cab.</summary>
    public static Vector3 LightBarAt =>
        Plan.Van.Position + Vector3.Transform(new Vector3(1.05f, 2.06f, 0), Plan.Van.Rotation);

    public static Model LightBar { get; } =
        Model.Of(model => model.Block(default, new(0.24f, 0.06f, 1.1f), Palette.Charcoal, 0.02f));

    public static Model Beacon { get; } = Model.Of(model => model
        .Lathe(default, [new(0.09f, 0), new(0.085f, 0.12f), new(0.05f, 0.17f), new(0, 0.18f)],
            Finish.Gloss(Palette.Orange), 8));

    /// <summary>
    /// At 0.2 the lamp is slightly wider than the beacon, whose radius is 0.09 at the foot, so it
    /// shows through on two sides.
    /// </summary>
    public static Model BeaconLamp { get; } = Model.Of(model => model
        .Box(new(0, 0.08f, 0), new(0.07f, 0.09f, 0.2f), Finish.Glowing(Palette.Yellow.Lighter(0.4f)), 0.02f));

    public static void Van(Lot lot)
    {
        const float Half = 0.92f;
        var (model, paint) = (lot.Model, Finish.Gloss(Palette.Teal));
        // Plan must be named here, since plain Van would mean this method. LightBarAt uses the
        // same position and turn, with 2.06 as the height of the cab's roof below; change that
        // roof and the light bar must move too.
        using var placed = model.At(Plan.Van.Position, Plan.Van.Yaw);
        lot.Solid(Span(-2.5f, 2.5f, 0, 2.55f, -1.02f, 1.02f));
        Vector2[] cab =
        [
            new(0.62f, 0.42f), new(2.4f, 0.42f), new(2.42f, 0.95f), new(2.3f, 1.16f), new(1.92f, 1.28f),
            new(1.52f, 1.98f), new(1.36f, 2.06f), new(0.62f, 2.06f),
        ];
        // The windscreen lies just off the cab's slope. At a height of 1.93 the slope is at X
        // 1.549 and the glass at 1.56; at 1.335 they are at 1.889 and 1.9. Altering the outline
        // means moving the glass to match.
        model.Box(Span(-2.4f, 0.65f, 0.6f, 2.55f, -1, 1), Finish.Gloss(Palette.White), 0.09f)
            .Box(Span(-2.42f, 0.66f, 0.48f, 0.98f, -1.015f, 1.015f), paint, 0.05f)
            .Box(Span(-2.3f, 2.2f, 0.26f, 0.5f, -0.7f, 0.7f), Palette.Ink)
            .Extrude(default, cab, Half * 2, paint)
            .Quad(new(1.56f, 1.93f, -0.8f), new(1.56f, 1.93f, 0.8f), new(1.9f, 1.335f, 0.82f),
                new(1.9f, 1.335f, -0.82f), Glazing)
            .Panel(new(2.425f, 0.8f, 0), new(0.9f, 0.24f), Joinery.Slats.Tinted(Palette.Slate), Faces.Right)
            .Box(new(2.42f, 0.48f, 0), new(0.2f, 0.2f, 1.92f), Palette.Charcoal, 0.05f)
            .Box(new(-2.45f, 0.45f, 0), new(0.2f, 0.14f, 1.9f), Palette.Charcoal, 0.04f)
            .Panel(new(-2.41f, 1.72f, 0), new(1.64f, 1.4f), Joinery.Slats.Tinted(Palette.Steel), Faces.Left);
        // The box body's side is at 1, so its stripe and picture lie at 1.008 to show in front of
        // it. The cab is narrower, which is why its window is placed from Half.
        BothSides(model, () =>
        {
            model.Polygon(new(0, 0, Half + 0.008f),
                [new(0.82f, 1.32f), new(1.76f, 1.32f), new(1.42f, 1.92f), new(0.82f, 1.92f)], Glazing)
                .Box(new(1.78f, 1.45f, Half + 0.12f), new(0.07f, 0.24f, 0.16f), Palette.Charcoal)
                .Box(new(0.95f, 1.18f, Half), new(0.18f, 0.04f, 0.05f), Palette.Steel)
                .Sheet(Around(-0.88f, 1.06f, 2.86f, 0.08f), Palette.Orange, 1.008f)
                .Sheet(Around(-0.88f, 1.78f, 2.8f, 0.95f), Pictures.Groceries, 1.008f)
                .Box(new(2.4f, 0.84f, 0.68f), new(0.08f, 0.2f, 0.28f), Finish.Gloss(Palette.Lamplight), 0.03f)
                .Box(new(-2.42f, 0.76f, 0.8f), new(0.04f, 0.2f, 0.16f), Finish.Gloss(Palette.Red));
            // Each hub is one radius above the ground, so the tyre just touches it. The rear wheel
            // sits further out because the body is wider than the cab.
            Wheel(model, new(1.55f, 0.38f, Half), 0.38f);
            Wheel(model, new(-1.45f, 0.38f, 1.015f), 0.38f);
        });
    }

    public static void Car(Lot lot, Vector3 foot, float yaw, Color color)
    {
        const float Half = 0.82f, Cabin = 0.7f;
        var (model, paint) = (lot.Model, Finish.Gloss(color));
        using var placed = model.At(foot, yaw);
        lot.Solid(Span(-1.85f, 1.85f, 0, 1.45f, -Half, Half));
        // The cabin is one solid block of glass. The white roof covers its top, and the painted
        // pillars drawn below follow its sloping ends, which leaves the windows between them.
        // Mirrored repeats the front bumper at the back.
        model.Box(Span(-1.8f, 1.8f, 0.24f, 0.92f, -Half, Half), paint, 0.17f)
            .Extrude(default, [new(-1.6f, 0.9f), new(0.95f, 0.9f), new(0.42f, 1.42f), new(-1.2f, 1.42f)], Cabin * 2,
                Glazing)
            .Box(Span(-1.28f, 0.5f, 1.39f, 1.5f, -Cabin - 0.04f, Cabin + 0.04f), Finish.Gloss(Palette.White), 0.05f)
            .Mirrored(() => model.Box(new(1.79f, 0.38f, 0), new(0.14f, 0.13f, 1.5f), Palette.Steel, 0.04f));
        BothSides(model, () =>
        {
            foreach (var (bottom, top) in new[] { (0.93f, 0.42f), (-0.3f, -0.32f), (-1.57f, -1.19f) })
                model.Beam(new(bottom, 0.88f, Cabin - 0.02f), new(top, 1.42f, Cabin - 0.02f), new(0.07f, 0.09f), paint);
            model.Ellipsoid(new(1.77f, 0.66f, 0.52f), new(0.07f, 0.11f, 0.11f), Finish.Gloss(Palette.Lamplight), 8)
                .Box(new(-1.79f, 0.66f, 0.52f), new(0.05f, 0.12f, 0.22f), Finish.Gloss(Palette.Red))
                .Box(new(-0.1f, 0.72f, Half), new(0.16f, 0.035f, 0.04f), Palette.Steel);
            Wheel(model, new(1.1f, 0.31f, Half), 0.31f);
            Wheel(model, new(-1.1f, 0.31f, Half), 0.31f);
        });
    }

    /// <summary>
    /// The action draws the side at positive Z, then runs again with Z reversed for the other.
    /// Whatever it does happens twice, so solids for the whole vehicle belong outside it.
    /// </summary>
    private static void BothSides(ModelBuilder model, Action side)
    {
        side();
        using (model.At(default, default, new(1, 1, -1)))
            side();
    }

    private static void Wheel(ModelBuilder model, Vector3 hub, float radius)
    {
        // The dark arch goes from -8 to 188 degrees, a little past a half circle, and is 1.2 times
        // the wheel's radius so that a rim shows around the tyre. It is drawn before the turn
        // because it lies flat against the side.
        model.Polygon(
            hub + new Vector3(0, 0.02f, 0.006f), Outlines.Arc(default, radius * 1.2f, -8, 188, 8), Palette.Ink);
        // A lathe spins about Y, so 90 degrees about X points its axis outward along Z. Profile
        // heights then become depths: the tyre runs from 0.2 inside the body to 0.06 outside, and
        // the hub cap bulges to 0.08.
        using var turned = model.At(hub, new Vector3(90, 0, 0));
        model.Lathe(default,
            [new(0, -0.2f), new(radius, -0.2f), new(radius, 0.02f), new(radius * 0.86f, 0.06f),
                new(radius * 0.55f, 0.05f)], Palette.Charcoal, 12)
            .Lathe(default, [new(radius * 0.55f, 0.05f), new(0, 0.08f)], Palette.Steel, 12);
    }
}
