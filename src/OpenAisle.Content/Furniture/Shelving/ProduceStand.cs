/*
 * Lays out and models a stall with two mirrored trays of four rising rows, six items to a row. The
 * same Tray measurements set where items stand and how the sloping boards under them run. Shape
 * builds counter, trays and awning, then the rear posts that carry the awning and the sign between
 * them. The near flag adds bevels and shapes the awning's flaps more finely.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;
using static OpenAisle.Content.Furniture.Shelving.ShelvingPlan;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>A market stall: two sloping wooden trays on a slatted counter, under a striped awning.</summary>
internal static class ProduceStand
{
    private const float Front = 0.3f;
    private const float TrayBack = Back + 0.07f;
    private const float TrayFloor = 0.7f;
    private const float CounterTop = TrayFloor - 0.1f;
    private const float Plank = 0.03f;
    /// <summary>
    /// Half the width less one and a half planks: the outer cheek takes a whole plank, and the
    /// middle one is shared by both trays.
    /// </summary>
    private const float TrayWidth = HalfWidth - 1.5f * Plank;
    private const float AwningBack = 2.14f;
    private const float AwningFront = 1.92f;
    private const int Stripes = 11;

    /// <summary>
    /// The +X tray, centred between the middle cheek and the outer one. Its rows stand at 0.7,
    /// 0.755, 0.81 and 0.865. Has to stay above Plan, whose initialiser reads it.
    /// </summary>
    private static readonly LevelPlan Tray =
        new(new((Plank + TrayWidth) / 2, TrayFloor, Front), new(TrayWidth, 0.4f, Front - TrayBack), 6, 4)
        {
            Rise = 0.055f,
            Setback = Plank,
            HasSolidBack = false,
        };

    public static ShelvingPlan Plan { get; } = new(FurnitureKind.ProduceStand, "Produce Stand", Shape)
    {
        Categories = [Category.Groceries],
        Levels = [Tray, Tray with { Lip = Tray.Lip with { X = -Tray.Lip.X } }],
        Body = [Across(0, TrayFloor + 0.1f, Front), Across(0, 1.3f, TrayBack), Across(1.8f, AwningBack, Front)],
    };

    private static Finish Pale => Finish.Wood(Palette.Wood);

    private static Finish Dark => Finish.Wood(Palette.DarkWood);

    private static void Shape(ModelBuilder model, bool near)
    {
        var bevel = near ? 0.01f : 0;
        Counter(model, bevel);
        Trays(model, bevel);
        Awning(model, near);
        model.Mirrored(() => model.Block(
            new(HalfWidth - 0.035f, 0, Back + 0.035f), new(0.07f, AwningBack - 0.03f, 0.07f), Dark, bevel));
        Boards.Crown(model, Across(1.08f, 1.3f, Back + 0.06f, Back + 0.01f, 0.06f), Palette.Leaf, Emblems.Apple, near);
    }

    private static void Counter(ModelBuilder model, float bevel)
    {
        const float Slat = 0.18f;
        model.Box(Across(0, CounterTop, Front - 0.05f, Back + 0.03f, 0.035f), Dark, 0, Faces.Sides);
        // The slats span 0.44 to 0.595, 0.26 to 0.415 and 0.08 to 0.235. The dark box, 0.02
        // further back, shows through the gaps, and the middle slat is slightly darker than the
        // others.
        for (var slat = 0; slat < 3; slat++)
        {
            var top = CounterTop - slat * Slat;
            model.Box(Across(top - Slat + 0.02f, top - 0.005f, Front - 0.03f, Back + 0.015f, 0.015f),
                Pale.Tinted(Palette.Wood.Darker(slat % 2 * 0.07f)), bevel, Faces.Sides);
        }

        model.Mirrored(() => model.Block(new(HalfWidth - 0.035f, 0, Front - 0.04f), new(0.07f, CounterTop, 0.07f),
            Dark, bevel));
    }

    private static void Trays(ModelBuilder model, float bevel)
    {
        const float Rim = 0.06f;
        const float Edge = HalfWidth - Plank / 2;
        // The slope starts half a rise below the first row and ends half a rise above the last,
        // 0.6725 to 0.8925, over the same depth as the rows. It therefore passes through the feet
        // of every row: half a row in, it is at 0.6725 + 0.0275 = 0.7.
        var (low, high) = (TrayFloor - Tray.Rise / 2, TrayFloor + (Tray.Rows - 0.5f) * Tray.Rise);
        model.Quad(new(Edge, high, TrayBack), new(-Edge, high, TrayBack), new(-Edge, low, Front - Plank),
            new(Edge, low, Front - Plank), Palette.DarkLeaf);
        model.Box(Across(CounterTop, TrayFloor + 0.03f, Front, Front - Plank), Pale, bevel);
        model.Box(Across(CounterTop, high + Rim, TrayBack, TrayBack - Plank, Plank), Pale, bevel);
        // A side view whose x is minus Z, turned into place by the yaw of 90 degrees. Its upper
        // edge runs 0.06 above the slope.
        Vector2[] cheek =
        [
            new(Plank - Front, CounterTop), new(Plank - Front, low + Rim), new(-TrayBack, high + Rim),
            new(-TrayBack, CounterTop),
        ];
        foreach (var x in (float[])[-Edge, 0, Edge])
        {
            using (model.At(new(x, 0, 0), yaw: 90))
                model.Extrude(default, cheek, Plank, Pale);
        }
    }

    private static void Awning(ModelBuilder model, bool near)
    {
        // The number of stripes is odd, so both ends of the awning are green.
        const float Width = 2 * HalfWidth / Stripes;
        const float Half = Width / 2;
        // Near flaps hang 0.12 and have cut corners. Far ones are plain rectangles of 0.1, with
        // four points instead of six.
        Vector2[] flap = near
            ? [new(-Half, 0), new(-Half, -0.07f), new(-Half / 2, -0.12f), new(Half / 2, -0.12f), new(Half, -0.07f),
                new(Half, 0)]
            : [new(-Half, 0), new(-Half, -0.1f), new(Half, -0.1f), new(Half, 0)];
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            var color = stripe % 2 == 0 ? Palette.Leaf : Palette.White;
            // The origin is the middle of the stripe's front edge, from which the ridge is
            // measured upward and back.
            using var placed = model.At(new((stripe + 0.5f) * Width - HalfWidth, AwningFront, Front));
            var ridge = new Vector3(0, AwningBack - AwningFront, Back - Front);
            var side = new Vector3(Half, 0, 0);
            model.Quad(ridge + side, ridge - side, -side, side, color);
            // The same slope with its corners in the opposite order, so that it shows from below
            // too. The flap is likewise repeated after a half turn, which fits because it is
            // symmetrical.
            model.Quad(ridge - side, ridge + side, side, -side, color);
            model.Polygon(default, flap, color);
            using (model.At(default, yaw: 180))
                model.Polygon(default, flap, color);
        }

        // A brace on each side, from the rear post at 1.62 up to just under the awning's front
        // edge.
        model.Mirrored(() => model.Beam(new(HalfWidth - 0.035f, 1.62f, Back + 0.05f),
            new(HalfWidth - 0.035f, AwningFront - 0.01f, Front - 0.06f), new(0.035f), Dark));
    }
}
