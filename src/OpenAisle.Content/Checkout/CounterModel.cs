/*
 * Models the register's counter with its fittings, and the paper bag, from the positions and sizes
 * in RegisterPlan. Counter runs one method per part on the same builder, and a part that needs its
 * own origin or tilt opens it with a using, so that it ends with that part. Blocks splits the
 * counter into a strip and two wings, and the cabinet and wings take their wooden tops from it.
 * The painted pictures share one atlas. ScannerPlate and LaneLamp take their foot as a parameter,
 * so they can be placed in other models too.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Checkout.RegisterPlan;

namespace OpenAisle.Content.Checkout;

/// <summary>The register's counter and what is fixed to it.</summary>
internal static class CounterModel
{
    private const float PlainerFrom = 6;

    private const float Plinth = 0.09f;
    private const float Overhang = 0.025f;

    /// <summary>
    /// Has to stay above the sprites, which are painted into it as the static fields are set in
    /// order.
    /// </summary>
    private static readonly Atlas Pictures = new(512, 512);
    private const int MatWidth = 390, MatHeight = 200;

    private static readonly Sprite MatPicture = Pictures.Add(MatWidth, MatHeight, PaintMat);
    private static readonly Sprite LaneNumber = Pictures.Add(96, 96, PaintLaneNumber);

    public static readonly Sprite Emblem = Pictures.Add(96, 96, PaintEmblem);
    public static readonly Sprite StaffedLane = Pictures.Add(96, 96, PaintStaffedLane);

    /// <summary>The strip along the customers' side, and the wings on either side of the drawer.</summary>
    public static readonly Bounds[] Blocks =
    [
        new(new Vector3(-Size.X / 2, 0, 0), new Vector3(Size.X / 2, Size.Y, Size.Z / 2)),
        new(new Vector3(-Size.X / 2, 0, -Size.Z / 2), new Vector3(-RecessWidth / 2, Size.Y, 0)),
        new(new Vector3(RecessWidth / 2, 0, -Size.Z / 2), new Vector3(Size.X / 2, Size.Y, 0)),
    ];

    public static readonly Model Counter = Model.Of(model =>
    {
        Cabinet(model);
        // Wing models the +X side only, and the mirroring supplies the other.
        model.Mirrored(() => Wing(model));
        Conveyor(model);
        ScannerPlate(model, Scanner);
        BagStand(model);
        Monitor(model);
        LaneLamp(model, new Vector3(Size.X / 2 - 0.08f, Size.Y, Size.Z / 2 - 0.08f), LaneNumber);
        model.Panel(Mat + Vector3.UnitY * 0.012f, MatSize, Finish.Picture(MatPicture), Faces.Top);
    }, PlainerFrom);

    /// <summary>An open paper bag.</summary>
    public static readonly Model PaperBag = Model.Of(model =>
    {
        var size = new Vector3(0.23f, 0.24f, 0.17f);
        var paper = Pictures.Plain(Palette.Cardboard);
        // The box has a closed top. A dark panel 0.001 above it, 0.006 short of each edge, makes
        // it look open.
        model.Box(Vector3.UnitY * size.Y / 2, size, paper, faces: ~Faces.Bottom).Panel(
            Vector3.UnitY * (size.Y + 0.001f),
            new Vector2(size.X, size.Z) - new Vector2(0.012f),
            Pictures.Plain(Palette.DarkWood.Darker(0.35f)),
            Faces.Top);
        foreach (var yaw in new[] { 0, 180 })
        {
            // The turn is undone at the end of each pass, so 180 is counted from the front and not
            // from the last turn.
            using var side = model.At(default, yaw);
            var (top, z) = (size.Y, size.Z / 2 + 0.002f);
            var (low, high) = (top - 0.02f, top + 0.055f);
            // The handle starts 0.02 below the rim and rises 0.055 above it, from 0.22 to 0.295.
            Vector3[] handle = [new(-0.05f, low, z), new(-0.035f, high, z), new(0.035f, high, z), new(0.05f, low, z)];
            model.Tube(handle, 0.005f, Pictures.Plain(Palette.Cream), 4)
                .Disc(new(0, top * 0.48f, z), 0.062f, Finish.Picture(Emblem));
        }
    });

    private static void Cabinet(ModelBuilder model)
    {
        // The cabinet fills only the +Z half; the wings make up the rest. Width loses the overhang
        // at both ends, but depth only at the front, because the back meets the wings.
        var (width, depth) = (Size.X - 2 * Overhang, Size.Z / 2 - Overhang);
        // Plinth, body and top add up to Size.Y, so a thicker top lowers the body and not the
        // counter.
        var height = Size.Y - TopThickness - Plinth;
        model.Block(new(0, 0, depth / 2), new(width - 0.08f, Plinth, depth - 0.08f), Palette.Charcoal)
            .Block(new(0, Plinth, depth / 2), new(width, height, depth), Palette.White)
            .Box(Top(Blocks[0]), Finish.Wood(Palette.Wood))
            .Box(new(0, 0.74f, depth + 0.012f), new(width, 0.05f, 0.03f), Palette.Orange, 0.01f)
            .Box(new(0, 0.38f, -0.004f), new(RecessWidth - 0.12f, 0.48f, 0.008f), Palette.DeepTeal);
        // Five panels 0.54 wide at steps of 0.58 leave gaps of 0.04 and span 2.86 in all, which
        // the cabinet's width has to hold.
        for (var panel = -2; panel <= 2; panel++)
            model.Box(new(0.58f * panel, 0.4f, depth + 0.004f), new(0.54f, 0.54f, 0.016f), Palette.Teal, 0.006f);

        // Lies 0.002 in front of the middle panel, whose face is at depth + 0.012.
        model.Disc(new(0, 0.4f, depth + 0.014f), 0.19f, Finish.Picture(Emblem), 24);
    }

    private static void Wing(ModelBuilder model)
    {
        var wing = Blocks[2];
        // The overhang comes off the outer end and the cashier's side; the inner end stays flush
        // with the recess.
        var (width, depth) = (wing.Size.X - Overhang, wing.Size.Z - Overhang);
        var foot = new Vector3(wing.Min.X + width / 2, 0, -depth / 2);
        // The panel and the strip at this end are centred on z = 0, so they run across wing and
        // cabinet alike.
        var end = wing.Max.X - Overhang;
        // The shift of 0.04 sets the plinth back under the doors and brings its other edge to z =
        // 0.04, where the cabinet's plinth begins.
        model.Block(foot + Vector3.UnitZ * 0.04f, new(width - 0.08f, Plinth, depth), Palette.Charcoal)
            .Block(foot + Vector3.UnitY * Plinth, new(width, Size.Y - TopThickness - Plinth, depth), Palette.White)
            .Box(Top(wing), Finish.Wood(Palette.Wood))
            .Box(new(end + 0.004f, 0.4f, 0), new(0.016f, 0.54f, 0.84f), Palette.Teal, 0.006f)
            .Box(new(end + 0.008f, 0.74f, 0), new(0.03f, 0.05f, 2 * depth), Palette.Orange, 0.01f);
        // Doors 0.44 wide, 0.23 either side of the middle, leave a gap of 0.02. The handles sit
        // near that gap, since their offset is turned against the door's side.
        foreach (var side in new[] { -1, 1 })
        {
            var door = new Vector3(foot.X + side * 0.23f, 0.49f, -depth - 0.004f);
            var handle = door + new Vector3(side * -0.17f, 0.2f, -0.018f);
            model.Box(door, new(0.44f, 0.7f, 0.016f), Palette.Teal, 0.006f)
                .Box(handle, new(0.016f, 0.14f, 0.02f), Finish.Metal(Palette.Steel));
        }
    }

    private static Bounds Top(Bounds block) => new(block.Min with { Y = Size.Y - TopThickness }, block.Max);

    private static void Conveyor(ModelBuilder model)
    {
        const int Ribs = 11;
        var foot = Belt with { Y = Size.Y };
        var rail = foot + Vector3.UnitZ * (BeltSize.Y / 2 + 0.016f);
        // The belt's block stands on the counter and its top comes out at Belt.Y, so Belt.Y has to
        // be above Size.Y.
        model.Block(foot, new(BeltSize.X + 0.04f, 0.005f, BeltSize.Y + 0.04f), Finish.Metal(Palette.Steel))
            .Block(foot, new(BeltSize.X, Belt.Y - Size.Y, BeltSize.Y), Palette.Charcoal)
            .Block(rail, new(BeltSize.X, 0.035f, 0.02f), Palette.Orange, 0.006f);
        for (var rib = 0; rib < Ribs; rib++)
        {
            // Each rib sits in the middle of its eleventh of the belt: rib 0 at -5/11 of the
            // length, rib 5 at the centre. The lift of 0.001 keeps it clear of the belt's surface.
            var along = new Vector3(BeltSize.X * ((rib + 0.5f) / Ribs - 0.5f), 0.001f, 0);
            model.Panel(Belt + along, BeltSize with { X = 0.008f }, Palette.Charcoal.Darker(0.18f), Faces.Top);
        }
    }

    public static void ScannerPlate(ModelBuilder model, Vector3 foot, float scale = 1)
    {
        // From here on positions count from the foot and are scaled with it.
        using var there = model.Scaled(foot, scale);
        // The layers top out at 0.012, 0.015 and 0.016, with the beams at 0.0175, so none is
        // buried by the one beneath.
        model.Block(default, new(0.36f, 0.012f, 0.42f), Finish.Metal(Palette.Steel), 0.005f)
            .Block(default, new(0.27f, 0.015f, 0.31f), Palette.Ink)
            .Panel(Vector3.UnitY * 0.016f, new(0.24f, 0.28f), Finish.Glowing(Palette.Red.Darker(0.45f)), Faces.Top);
        foreach (var yaw in new[] { -32, 0, 32 })
        {
            using var turned = model.At(Vector3.UnitY * 0.0175f, yaw);
            model.Panel(default, new(0.006f, 0.25f), Finish.Glowing(Color.Hex(0xFF7A66)), Faces.Top);
        }
    }

    private static void BagStand(ModelBuilder model)
    {
        var steel = Finish.Metal(Palette.Steel);
        // Moves the origin to the counter top below the bag, so the block's height brings its
        // upper side to Bag.Y.
        using var there = model.At(Bag with { Y = Size.Y });
        model.Block(default, new(0.3f, Bag.Y - Size.Y, 0.26f), Palette.DeepTeal, 0.004f).Mirrored(() => model.Tube(
            [new(0.13f, 0, 0.11f), new(0.13f, 0.2f, 0.11f), new(0.13f, 0.22f, 0.09f), new(0.13f, 0.22f, -0.08f)],
            0.005f,
            steel,
            5));
    }

    private static void Monitor(ModelBuilder model)
    {
        var foot = new Vector3(Screen.X, Size.Y, Screen.Z + 0.06f);
        model.Block(foot, new(0.24f, 0.016f, 0.2f), Finish.Metal(Palette.Steel), 0.006f)
            .Block(foot, new(0.07f, Screen.Y - Size.Y, 0.035f), Finish.Metal(Palette.Steel));
        var casing = Finish.Gloss(Palette.Charcoal);
        // Opened only after the foot and post are placed, so that they stay upright while the
        // casing leans.
        using var leaning = model.At(Screen, new Vector3(ScreenLean, 0, 0));
        // The white back and the emblem lie further along +Z than the casing, and so face the
        // customers.
        model.Box(new(0, 0, 0.019f), new(ScreenSize + new Vector2(0.03f), 0.032f), casing, 0.008f)
            .Box(new(0, 0, 0.04f), new(ScreenSize - new Vector2(0.06f), 0.016f), Palette.White, 0.006f)
            .Disc(new(0, 0.11f, 0.05f), 0.11f, Finish.Picture(Emblem), 20);
    }

    public static void LaneLamp(ModelBuilder model, Vector3 foot, Sprite sign)
    {
        const float Pole = 1.15f, Side = 0.24f;
        // The material is replaced to make the sign glow, and its texture is this atlas, so the
        // sprite passed in must come from Pictures.
        var lit = Finish.Picture(sign) with { Material = new Material { Texture = Pictures.Texture, Glow = 1 } };
        // The centre is half a side above the pole's end, so the box rests on it.
        var lamp = foot + Vector3.UnitY * (Pole + Side / 2);
        model.Cylinder(foot, 0.045f, 0.02f, Finish.Metal(Palette.Steel))
            .Cylinder(foot, 0.016f, Pole, Finish.Metal(Palette.Steel), 6)
            .Box(lamp, new Vector3(Side), Palette.DeepTeal, 0.015f);
        for (var yaw = 0; yaw < 360; yaw += 90)
        {
            using var side = model.At(lamp, yaw);
            // Stands 0.002 off the box and leaves a border of 0.02 around the sign.
            model.Panel(Vector3.UnitZ * (Side / 2 + 0.002f), new(Side - 0.04f), lit);
        }
    }

    private static void PaintMat(SKCanvas canvas)
    {
        canvas.Fill(Palette.Orange).Box(9, 9, MatWidth - 18, MatHeight - 18, Palette.DeepTeal, 12);
        foreach (var side in new[] { -1, 1 })
        {
            // The two prints land at x = 159 and 231, turned to 188 and 172 degrees, so they splay
            // by 8 degrees each way.
            canvas.Stamp((MatWidth / 2) + (36 * side), MatHeight / 2, 1, degrees: 180 - 8 * side, paint: shoe =>
                shoe.Oval(0, -20, 23, 40, Palette.Cream).Box(-17, 27, 34, 36, Palette.Cream, 14));
        }
    }

    private static void PaintLaneNumber(SKCanvas canvas) =>
        canvas.Fill(Palette.Lamplight).Text("1", 48, 48, 84, Palette.DeepTeal);

    /// <summary>
    /// Later shapes cover earlier ones, so the teal parts have to follow the white figure.
    /// </summary>
    private static void PaintStaffedLane(SKCanvas canvas) => canvas.Fill(Palette.Orange)
        .Oval(48, 34, 16, 17, Palette.White).Shape("M18 84 Q18 55 48 55 Q78 55 78 84 Z", Palette.White)
        .Shape("M30 29 Q31 11 48 11 Q64 11 65 23 L77 29 Z", Palette.DeepTeal)
        .Shape("M38 62 H58 L61 84 H35 Z", Palette.DeepTeal);

    private static void PaintEmblem(SKCanvas canvas) => canvas.Fill(Palette.Cream)
        .Stroke("M34 42 L44 22 M62 42 L52 22", 5, Palette.Orange).Shape("M20 40 H76 L68 72 H28 Z", Palette.Teal)
        .Stroke("M37 49 L39 64 M48 49 V64 M59 49 L57 64", 4, Palette.Cream);
}
