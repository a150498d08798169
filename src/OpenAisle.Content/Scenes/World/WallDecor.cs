/*
 * Adds flat decorations to a model in a wall's own coordinates: x runs along the wall, y up and z
 * out into the room. The methods extend ModelBuilder and return it, so calls can be chained, and
 * the caller sets the wall's pose beforehand, as Yard does. Posters and Mural go through Framed,
 * and Clock through Roundel. Layers are kept a few millimetres apart in z so that a picture lies
 * in front of its backing.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;

namespace OpenAisle.Content.Scenes;

/// <summary>What hangs on a wall. Anything that stands out from it is above the tallest furniture.</summary>
internal static class WallDecor
{
    private const float PosterHeight = 2.42f;

    /// <summary>
    /// The board is 4 cm larger on each side and shows as the frame. The picture lies at 0.02, just
    /// in front of the board's 0.016, or the wood would cover it.
    /// </summary>
    public static ModelBuilder Framed(this ModelBuilder model, Rect area, Finish picture) =>
        model.Board(area.Grown(0.04f), 0.016f, Palette.DarkWood).Sheet(area, picture, 0.02f);

    /// <summary>A row of posters, a metre apart, centred on a point along the wall.</summary>
    public static ModelBuilder Posters(this ModelBuilder model, float middle, params int[] posters)
    {
        // The span is as many metres long as there are posters: three round 10 run from 8.5 to
        // 11.5.
        var half = posters.Length / 2f;
        foreach (var (poster, x) in posters.Zip(Spread(middle - half, middle + half, posters.Length)))
            model.Framed(Around(x, PosterHeight, 0.75f, 1), Pictures.Posters[poster]);

        return model;
    }

    /// <summary>
    /// Lowered by 0.06 because it is 0.12 taller than a poster, so the tops line up: 2.36 + 0.56
    /// and 2.42 + 0.5 are both 2.92.
    /// </summary>
    public static ModelBuilder Mural(this ModelBuilder model, float x, Finish picture) =>
        model.Framed(Around(x, PosterHeight - 0.06f, 3.6f, 1.12f), picture);

    public static ModelBuilder Roundel(this ModelBuilder model, Vector2 center, float radius, Finish face, Color rim) =>
        model.Extrude(new(center, 0.02f), Outlines.Circle(radius * 1.12f, 20), 0.04f, rim)
            .Disc(new(center, 0.046f), radius, face, 20);

    public static ModelBuilder Clock(this ModelBuilder model, float x) =>
        model.Roundel(new(x, 2.62f), 0.25f, Pictures.Clock, Palette.Orange);

    public static ModelBuilder Vent(this ModelBuilder model, float x, float y = 2.8f) =>
        model.Plaque(Around(x, y, 0.5f, 0.25f), Pictures.Vent);

    public static ModelBuilder Plaque(this ModelBuilder model, Rect area, Finish picture) =>
        model.Board(area.Grown(0.015f), 0.014f, Palette.White).Sheet(area, picture, 0.018f);

    public static ModelBuilder PlantShelf(this ModelBuilder model, float x)
    {
        // Top of the board, where the pots stand; the board is 0.04 thick and so is centred 0.02
        // lower.
        const float Height = 2.3f;
        model.Board(Around(x, Height - 0.02f, 1, 0.04f), 0.3f, Finish.Wood(Palette.Wood));
        foreach (var (side, pot) in new[] { (-1, Palette.Terracotta), (1, Palette.White) })
        {
            model.Beam(new(x + side * 0.38f, Height - 0.18f, 0), new(x + side * 0.38f, Height - 0.04f, 0.2f),
                new(0.025f), Palette.DeepTeal);
            Plants.Fern(model, new(x + side * 0.25f, Height, 0.17f), pot);
        }

        return model;
    }

    /// <summary>A string of pennants that sags between two points on the ceiling.</summary>
    public static ModelBuilder Bunting(this ModelBuilder model, float from, float to, float proud)
    {
        Color[] colors = [Palette.Orange, Palette.Teal, Palette.Yellow, Palette.White, Palette.Red];
        // Rounds down, so pennants are at least 0.3 wide: 4 m gives 13 of about 0.31. Below 0.3 m
        // the count is zero and the loop, with its division by count, never runs.
        var count = (int)((to - from) / 0.3f);
        // Half a sine wave makes the sag: 3.34 at both ends and 3.04 in the middle. Half steps
        // give the point above a pennant's tip.
        Vector3 At(float step) =>
            new(float.Lerp(from, to, step / count), 3.34f - 0.3f * MathF.Sin(MathF.PI * step / count), proud);
        for (var i = 0; i < count; i++)
        {
            var (left, right, tip) = (At(i), At(i + 1), At(i + 0.5f) - new Vector3(0, 0.27f, 0));
            // Giving the tip twice makes a triangle of the quad. The second one swaps left and
            // right to face the other way, so the pennant shows from both sides.
            model.Quad(left, right, tip, tip, colors[i % colors.Length])
                .Quad(right, left, tip, tip, colors[i % colors.Length]);
        }

        return model;
    }
}
