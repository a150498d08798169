/*
 * Models loose fruit and vegetables without packaging, mostly by turning a profile round an
 * upright axis and adding a stalk or leaves. Round ones share a single recipe that derives the far
 * shape from the near one; banana, carrot and broccoli have shapes of their own. Each shape is
 * called twice, with a flag for near or far, and the far call uses fewer sides and leaves. Skins
 * are a gradient from top to foot with marks painted over it.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

/// <summary>Fruit and vegetables. A profile is (radius, height) points in centimetres, from the foot up.</summary>
internal static class GroceryGoods
{
    /// <summary>
    /// Each turned entry gives only its near profile and side count. Its last argument adds the
    /// greenery for both distances, so it has to choose by the flag: the pineapple has 6 + 5 leaves
    /// near and 0 + 2 from afar.
    /// </summary>
    public static Good[] Make() =>
    [
        Turned("Apple", Skin(Color.Hex(0xD2222E), Color.Hex(0xC41E30), Color.Hex(0xEDB63F), Blush),
            [new(3, 0), new(6.3f, 3.6f), new(7.2f, 8.6f), new(5.6f, 12.4f), new(3, 13.4f), new(0, 12)], 10,
            (model, near) => Stalk(model, near, 12).Crown(near ? 1 : 0, 13.5f, new(6, 3), 3.6f, Leaf)),
        Good.Shaped("Banana", Bananas(Skin(Color.Hex(0xF7C92B), Color.Hex(0xFFDB3B), Lime, Tips))),
        Turned("Tomato", Skin(Color.Hex(0xE63A1E), Color.Hex(0xF9482A), Color.Hex(0xF25A2A), Blush),
            [new(3.6f, 0), new(6.8f, 2.8f), new(7.3f, 6.4f), new(5, 10), new(0, 10.4f)], 10,
            (model, near) => Stalk(model, near, 10.2f).Crown(near ? 5 : 2, 10.8f, new(5.4f, 0.2f), 2.2f, DarkLeaf)),
        Good.Shaped("Carrot", Carrots(Skin(Color.Hex(0xF9922E), Color.Hex(0xF57A17), Color.Hex(0xE86F14), Creases))),
        Turned("Orange", Skin(Color.Hex(0xF5820F), Color.Hex(0xFF9A16), Color.Hex(0xFFAE2B), Pores),
            [new(2.6f, 0), new(6, 2.8f), new(7.1f, 6.8f), new(5.9f, 10.8f), new(3, 13.1f), new(0, 13.6f)], 10,
            (model, near) => model.Crown(near ? 2 : 1, 13.7f, new(5, 1.6f), 3, DarkLeaf)),
        Good.Shaped("Broccoli", Broccoli(Skin(DarkLeaf.Darker(0.2f), DarkLeaf, Leaf, Buds))),
        Turned("Eggplant", Skin(Color.Hex(0x43205E), Color.Hex(0x5E2C85), Color.Hex(0x6B3494), Calyx),
            [new(2.4f, 0), new(5.4f, 2.6f), new(5.8f, 6.6f), new(3.8f, 12), new(2.9f, 15.4f), new(0, 17)], 10,
            (model, near) => Stalk(model, near, 16)),
        Turned("Pineapple", Skin(Color.Hex(0xE89A1C), Color.Hex(0xF5BB2E), Color.Hex(0xC9BB38), Scales),
            [new(3.8f, 0), new(5.8f, 3), new(5.8f, 8.6f), new(3.8f, 12), new(0, 12.6f)], 8,
            (model, near) => model.Crown(near ? 6 : 0, 12, new(6, 4.6f), 2.8f, DarkLeaf)
                .Crown(near ? 5 : 2, 12, new(2.8f, 8), 3.4f, Leaf)),
        Turned("Watermelon", Skin(Color.Hex(0xA5CF66), Color.Hex(0x7FC254), Color.Hex(0x7FC254), Streaks),
            [new(2.8f, 0), new(6.3f, 3.2f), new(7.4f, 8.2f), new(6.3f, 13), new(3.4f, 15.8f), new(0, 16.6f)], 10,
            (model, near) => Stalk(model, near, 15.4f)),
    ];

    /// <summary>From afar it is six-sided, and keeps only its foot, its shoulder and its top.</summary>
    private static Good Turned(string name, Finish skin, Vector2[] profile, int sides, Action<ModelBuilder,
        bool> greens) =>
        Good.Shaped(name, (model, near) =>
        {
            // Reads points 1 to 3, so a profile needs at least four. The apple becomes (6.3, 0),
            // (7.2, 10.5), (0, 13.4): the height is the highest point, not the last, because its
            // top dips to 12 at the axis.
            var widest = profile.Max(point => point.X);
            Vector2[] far = [new(profile[1].X, 0), new(widest, (profile[2].Y + profile[3].Y) / 2),
                new(0, profile.Max(point => point.Y))];
            // Lathe returns the builder, so the greens are added to the same model, in the same
            // centimetres.
            greens(model.Lathe(Vector3.Zero, near ? profile : far, skin, near ? sides : 6, wraps: 2), near);
        });

    /// <summary>
    /// Belly takes three of the five stops, so it holds the middle while the top and foot colours
    /// stay near the ends. The marks are painted last and lie over the shading.
    /// </summary>
    private static Finish Skin(Color foot, Color belly, Color top, Action<SKCanvas> marks) => Prints.Stretched(
        14, 12, canvas => marks(canvas.Fill(belly).Gradient(-70, -58, 140, 116, top, belly, belly, belly, foot)));

    /// <summary>
    /// From afar it adds nothing but still returns the model, so that a crown can be chained on
    /// either way.
    /// </summary>
    private static ModelBuilder Stalk(ModelBuilder model, bool near, float height) => near
        ? model.Tube([new(0, height, 0), new(0.7f, height + 3.4f, 0)], 0.6f, Prints.Plain(DarkWood), 3)
        : model;

    /// <summary>Leaves that spread evenly from a point on the axis, each reaching so far out and so far up.</summary>
    private static ModelBuilder Crown(this ModelBuilder model, int leaves, float height, Vector2 reach, float width,
        Color color)
    {
        // A leaf is a kite with its root on the axis, its tip at the full reach and its widest
        // point 45 percent of the way along.
        var (tip, finish) = (new Vector3(0, reach.Y, reach.X), Prints.Plain(color));
        var (left, right) = (tip * 0.45f + new Vector3(width / 2, 0, 0), tip * 0.45f - new Vector3(width / 2, 0, 0));
        // With no leaves the body never runs, so the division by leaves can't meet a zero. Five
        // leaves stand 72 degrees apart, starting from 220.
        for (var leaf = 0; leaf < leaves; leaf++)
        {
            // The turn is undone at the end of each pass; otherwise the angles would add up. The
            // second quad has its sides swapped, which shows the leaf from behind as well.
            using (model.At(new(0, height, 0), 220 + 360f * leaf / leaves))
                model.Quad(tip, right, Vector3.Zero, left, finish).Quad(tip, left, Vector3.Zero, right, finish);
        }

        return model;
    }

    /// <summary>A hand of bananas: each is a turned spindle that is then bent into a crescent.</summary>
    private static Action<ModelBuilder, bool> Bananas(Finish peel) => (model, near) =>
    {
        // From afar one thicker spindle, 4 in radius instead of 2.5, stands for all three bananas.
        Vector2[] spindle = near
            ? [new(0, 0), new(2.1f, 3.4f), new(2.5f, 9), new(2, 15), new(0, 21)]
            : [new(0, 0), new(4, 6), new(3.6f, 14), new(0, 21)];
        // The spindle is modelled straight on its own, with one finish and so one part, because
        // its vertices must be bent before it joins the real model. The bent mesh is then reused
        // for each banana.
        var (mesh, material) = Model.Of(straight => straight.Lathe(Vector3.Zero, spindle, peel, near ? 6 : 4)).Parts[0];
        var banana =
            new Model([(new Mesh([.. mesh.Vertices.ToArray().Select(Bent)], mesh.Indices.ToArray()), material)]);
        // The near bananas tilt by -5, 6 and 17 degrees about Z and by -15, 0 and 15 about X. The
        // shift of -7.4 brings the stem end close to the pivot, so they spread from a common stem.
        foreach (var fan in near ? (float[])[-1, 0, 1] : [0])
        {
            using (model.At(new(4.4f, 16.8f, 0), new Vector3(fan * 15, 0, fan * 11 + 6)))
                model.Add(banana, new(-7.4f, -2, 0));
        }
    };

    /// <summary>
    /// Wraps the straight axis round a circle of radius 9.8, with height becoming arc length.
    /// Height 19 isn't turned at all, the foot turns by -19 / 9.8, about -111 degrees, and the tip
    /// at 21 by about 12. Y is cleared because the turn now accounts for it, and the 0.78 then
    /// flattens the crescent sideways.
    /// </summary>
    private static Vertex Bent(Vertex vertex)
    {
        const float Radius = 9.8f;
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, (vertex.Position.Y - 19) / Radius);
        return vertex with
        {
            Position = Vector3.Transform(vertex.Position with { X = vertex.Position.X + Radius, Y = 0 },
                turn) * new Vector3(0.78f, 1, 1),
            Normal = Vector3.Transform(vertex.Normal, turn),
        };
    }

    private static Action<ModelBuilder, bool> Carrots(Finish skin) => (model, near) =>
    {
        // Stays in force to the end of the method, so root and leaves lean together.
        using var leaning = model.At(new(-6.2f, 0.2f, 5), new Vector3(50, 125, 0));
        Vector2[] root = near ? [new(0, 0), new(1.7f, 2), new(3.7f, 10.2f), new(3, 12.4f), new(0, 12.9f)] : [new(0, 0),
            new(3.9f, 11), new(0, 13)];
        // The crown starts at 12.4, just under the top of the root, so that the leaves grow out of
        // it without a gap.
        model.Lathe(Vector3.Zero, root, skin, near ? 8 : 4, wraps: 2)
            .Crown(near ? 6 : 3, 12.4f, new(2.6f, 6), 2.8f, Leaf);
    };

    private static Action<ModelBuilder, bool> Broccoli(Finish buds) => (model, near) =>
    {
        model.Lathe(Vector3.Zero, near ? [new(2.4f, 0), new(2, 4), new(4.6f, 9)] : [new(2.2f, 0), new(3.4f, 9)],
            Prints.Plain(Lime), near ? 5 : 3);
        if (!near)
        {
            // One lump takes the place of the four florets and fills about the same space: it runs
            // from 7 to 17 and is 7.2 in radius, while they reach from 7 to 17.2 and about 7.3
            // sideways.
            model.Lathe(new(0, 7, 0), [new(0, 0), new(7.2f, 3.5f), new(0, 10)], buds, 6, wraps: 2);
            return;
        }

        Vector2[] floret = [new(0, -3), new(4.1f, -1.2f), new(3.3f, 2.4f), new(0, 3.8f)];
        foreach (var at in (Vector3[])[new(-3.2f, 10, 1.9f), new(3.2f, 10.4f, 1.9f), new(0, 10.2f, -3.3f),
            new(0, 13.4f, 0)])
            model.Lathe(at, floret, buds, 5);
    };

    private static void Tips(SKCanvas canvas) =>
        canvas.Box(-60, -60, 120, 18, DarkWood).Box(-60, 45, 120, 15, DarkWood);

    private static void Blush(SKCanvas canvas) => canvas.Glow(-14, -22, 16, White.WithAlpha(0.55f));

    /// <summary>
    /// The highlight goes on after the grain, so the pores don't speckle it.
    /// </summary>
    private static void Pores(SKCanvas canvas) =>
        Blush(canvas.Grain(new Rect(-50, -50, 100, 100), 220, 1, Terracotta.WithAlpha(0.4f)));

    /// <summary>
    /// The lighter grain stops at y = 30 while the dark one runs to 50, which leaves the underside
    /// darker.
    /// </summary>
    private static void Buds(SKCanvas canvas) => canvas
        .Grain(new Rect(-50, -50, 100, 100), 170, 4, DarkLeaf.Darker(0.3f))
        .Grain(new Rect(-50, -50, 100, 80), 200, 3, Leaf);

    private static void Creases(SKCanvas canvas) =>
        canvas.Stroke("M-40 -28 H-5 M5 -12 H42 M-34 4 H4 M0 20 H36 M-38 32 H-8", 2, Terracotta);

    /// <summary>
    /// The green collar covers the top of the skin and ends in a zigzag of points that hang down
    /// over the purple.
    /// </summary>
    private static void Calyx(SKCanvas canvas) => canvas.Oval(-14, 12, 4, 18, Pink.WithAlpha(0.4f))
        .Shape("M-60 -60 H60 V-36 H50 L33 -18 L17 -36 L0 -16 L-17 -36 L-33 -18 L-50 -36 H-60 Z", Leaf);

    private static void Scales(SKCanvas canvas)
    {
        // Each line leans 60 to either side of its middle, so the middles have to run far past the
        // edges; otherwise the corners would stay bare.
        for (var x = -150; x <= 150; x += 25)
            canvas.Line(x - 60, -60, x + 60, 60, 3, DarkWood).Line(x + 60, -60, x - 60, 60, 3, DarkWood);
    }

    /// <summary>
    /// Four streaks, 25 apart. The skin wraps twice round the melon, which makes eight.
    /// </summary>
    private static void Streaks(SKCanvas canvas) => canvas.Strew(
        streak => streak.Stroke("M0 -60 L2 -36 L-2 -22 L2 -8 L-2 6 L2 20 L-2 34 L0 60", 12, Color.Hex(0x22603A)), 1,
        (-37.5f, 0, 0), (-12.5f, 0, 0), (12.5f, 0, 0), (37.5f, 0, 0));
}
