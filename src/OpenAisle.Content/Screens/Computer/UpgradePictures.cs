/*
 * Draws the pictures for the upgrade signs into one shared atlas. Shop and Storage pick a step
 * from a table of floor sizes and pass FloorPlan a callback that adds the furniture, and they
 * return the picture with the floor area gained. FloorPlan maps metres onto the plate, and Plate
 * supplies the cream background and the scale that all the pictures share. The tables are static,
 * so they are filled before the first picture is asked for.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using SkiaSharp;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Screens;

/// <summary>The pictures on the signs of the upgrades. Floor plans are drawn in metres, street side down.</summary>
internal static class UpgradePictures
{
    public const int Side = 124;

    private const int PixelsPerUnit = 2;
    private const float Border = 10;
    private const float UnitLength = 2.6f, UnitDepth = 0.8f, RowPitch = 2.8f;

    /// <summary>
    /// A plate takes 124 × 2 = 248 pixels a side, so four fit across and two down, with 32 and 16
    /// pixels to spare. The six pictures fit in that, but a larger Side or scale may not.
    /// </summary>
    private static readonly Atlas Sheet = new(1024, 512);
    private static readonly float[] UnitColumns = [-8.8f, -3.8f, 1.2f, 5];
    private static readonly float[] RackColumns = [12.5f, 18], RackRows = [34.4f, 38.6f];

    /// <summary>
    /// Indexed by expansion: entry 0 is the floor at the start and the last entry is the full size,
    /// which sets the scale of each plan. Each floor should contain the one before it, as the added
    /// area is a plain difference.
    /// </summary>
    private static readonly Rect[] ShopSizes =
    [
        Floor(FirstShopLeft, ShopFront, ShopRight, FirstShopBack),
        Floor(FirstShopLeft, ShopFront, ShopRight, ShopBack),
        Floor(SecondShopLeft, ShopFront, ShopRight, ShopBack),
        Floor(ShopLeft, ShopFront, ShopRight, ShopBack),
    ];

    private static readonly Rect[] StorageSizes =
    [
        Floor(StorageLeft, StorageFront, FirstStorageRight, FirstStorageBack),
        Floor(StorageLeft, StorageFront, FirstStorageRight, StorageBack),
        Floor(StorageLeft, StorageFront, StorageRight, StorageBack),
    ];

    /// <summary>
    /// Takes 1 to 3. Zero would fail, because the plan also looks up the size before the expansion.
    /// </summary>
    public static (Sprite Picture, float Area) Shop(int expansion) => FloorPlan(ShopSizes, expansion, canvas =>
    {
        canvas.Box(EntranceOpening.X, ShopFront - 0.5f, EntranceOpening.Width, 1, Palette.Cream);
        canvas.Box(Plan.Register.Position.X - 1.5f, Plan.Register.Position.Z - 0.5f, 3, 1, Palette.DarkWood, 0.2f);
        foreach (var window in Windows.Where(window => window.X >= ShopSizes[expansion].X))
            canvas.Box(window.X, ShopFront - 0.2f, window.Width, 0.4f, Palette.Ice);

        // Rows of units are repeated every 2.8 m from z = 30 and stop a metre short of the back.
        // With a back at 40 they would stand at 30, 32.8, 35.6 and 38.4.
        for (var z = 30f; z < ShopSizes[expansion].Max.Y - 1; z += RowPitch)
        {
            foreach (var x in UnitColumns.Where(x => x > ShopSizes[expansion].X))
                canvas.Box(x, z - UnitDepth, UnitLength, UnitDepth, Palette.White, 0.25f);
        }
    });

    public static (Sprite Picture, float Area) Storage(int expansion) => FloorPlan(StorageSizes, expansion, canvas =>
    {
        // This opening is in the side wall at StorageLeft, so its X and Width are measured along
        // the depth of the plan.
        canvas.Box(StorageLeft - 0.3f, StorageOpening.X, 0.6f, StorageOpening.Width, Palette.Cream);
        foreach (var x in RackColumns.Where(x => x < StorageSizes[expansion].Max.X))
        {
            foreach (var z in RackRows)
            {
                canvas.Box(x, z, 3.1f, 1.1f, Palette.White, 0.15f);
                // The three boxes start 0.2, 1.15 and 2.1 from the rack's left end. The last one
                // ends at 2.9 of 3.1, which leaves the same 0.2 margin on both sides.
                for (var box = 0; box < 3; box++)
                    canvas.Box(x + 0.2f + 0.95f * box, z + 0.2f, 0.8f, 0.7f, Palette.Cardboard, 0.08f);
            }
        }
    });

    /// <summary>A roller at the foot of the last of three stripes.</summary>
    public static Sprite Paint() => Plate(canvas => canvas
        .Box(14, 14, 28, 84, Palette.Pink, 5)
        .Box(46, 14, 28, 66, Palette.Yellow, 5)
        .Box(78, 14, 28, 42, Palette.Mint, 5)
        .Stroke("M108 57h5v16h-21v12", 3, Palette.Slate)
        .Box(75, 49, 34, 16, Palette.Teal, 5)
        .Box(87.5f, 83, 9, 28, Palette.Orange, 4));

    private static Rect Floor(float left, float front, float right, float back) =>
        new(left, front, right - left, back - front);

    /// <summary>What is there already in mint, what the expansion adds in orange, and what is to come faint.</summary>
    private static (Sprite Picture, float Area) FloorPlan(Rect[] sizes, int expansion, Action<SKCanvas> furnish)
    {
        var (before, after, whole) = (sizes[expansion - 1], sizes[expansion], sizes[^1]);
        // Fits the full width into 124 - 20 = 104 units, so a floor 26 m wide gets 4 units to the
        // metre. Depth isn't considered: a floor deeper than about 1.19 times its width would run
        // off the plate.
        var scale = (Side - 2 * Border) / whole.Width;
        var picture = Plate(canvas =>
        {
            canvas.Translate(Side / 2f, Side / 2f);
            // The transforms act on a point from the last to the first: the floor's centre moves
            // to zero, is scaled, and then lands mid-plate. The negative height flips the plan, as
            // depth grows away from the street while the canvas counts downwards.
            canvas.Scale(scale, -scale);
            canvas.Translate(-whole.Center.X, -whole.Center.Y);
            Fill(canvas, whole, Theme.Line.WithAlpha(0.45f));
            // Later fills cover earlier ones, so the order matters. Teal reaches 2 units outside
            // the floor and orange stops 1 unit inside it, which leaves an outline 3 units thick.
            // Dividing by the scale keeps that thickness equal on all plans.
            Fill(canvas, after, Theme.DeepTeal, beyond: 2 / scale);
            Fill(canvas, after, Palette.Orange, beyond: -1 / scale);
            Fill(canvas, before, Palette.Mint, beyond: -1 / scale);
            furnish(canvas);
        });
        // Holds only while the old floor lies within the new one: going from 10 × 8 to 15 × 8
        // gives 40.
        return (picture, after.Width * after.Height - before.Width * before.Height);
    }

    /// <summary>
    /// A positive beyond widens the area on all four sides and a negative one shrinks it.
    /// </summary>
    private static void Fill(SKCanvas canvas, Rect area, Color color, float beyond = 0) =>
        canvas.Box(area.X - beyond, area.Y - beyond, area.Width + 2 * beyond, area.Height + 2 * beyond, color);

    private static Sprite Plate(Action<SKCanvas> paint) =>
        Sheet.Add(Side * PixelsPerUnit, Side * PixelsPerUnit, canvas =>
        {
            // Lets the callbacks draw in units of 0 to 124 whatever the pixel density is.
            canvas.Scale(PixelsPerUnit);
            paint(canvas.Box(0, 0, Side, Side, Palette.Cream, Theme.ControlRadius));
        });
}
