using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

/// <summary>
/// Shapes the parts of a body, each about its own joint. Of a pair it shapes the right one. Every limb ends in a ball
/// about the next joint, inside which the next limb begins, so that no bend opens a gap.
/// </summary>
internal sealed partial class Sculptor(ModelBuilder shape, Figure figure, Outfit outfit, Prints prints, bool isNear)
{
    private Finish Skin => prints.Plain(figure.Skin);

    private Finish Lower => prints.Plain(outfit.Lower);

    private Finish Accent => prints.Plain(outfit.Accent);

    private int TrunkSides => isNear ? 10 : 6;

    /// <summary>The trunk's width and depth, against its profile.</summary>
    private Vector3 Girth => figure.Build switch
    {
        Build.Slim => new(0.97f, 1, 0.68f),
        Build.Stout => new(1.03f, 1, 0.9f),
        _ => new(1, 1, 0.75f),
    };

    public void OnTheLeft(Action<Sculptor> sculpt)
    {
        using (shape.At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
            sculpt(this);
    }

    public void Chest()
    {
        var waist = figure.Build switch { Build.Slim => 0.162f, Build.Stout => 0.205f, _ => 0.18f };
        Vector2 hem = new(0.188f, -0.085f), belly = new(waist, 0.05f), collar = new(0.045f, 0.405f);
        Vector2[] profile = isNear
            ? [hem, belly, new(0.186f, 0.22f), new(0.182f, 0.325f), new(0.115f, 0.372f), collar]
            : [hem, new(0.196f, 0.32f), collar];
        HalfTorso(profile, -1);
        HalfTorso(profile, 1);

        if (outfit.Top == Top.Hoodie)
            Ball(new(0, 0.365f, -0.075f), new(0.15f, 0.068f, 0.125f), prints.Plain(outfit.Main.Darker(0.1f)), 8);
        if (figure.Hair == HairStyle.Headscarf)
            Turn(new(0, 0.34f, 0), new(1, 1, 0.95f), [new(0.16f, 0), new(0.09f, 0.1f)], Accent, TrunkSides);
        else if (outfit.Top == Top.Jumper && isNear)
            shape.Lathe(new(0, 0.378f, 0), [new(0.085f, 0), new(0.06f, 0.05f)], prints.Plain(outfit.Trim), 8);
    }

    public void Hips()
    {
        Vector2[] profile = isNear
            ? [new(0, -0.14f), new(0.165f, -0.08f), new(0.172f, 0), new(0.1f, 0.15f)]
            : [new(0, -0.14f), new(0.175f, -0.06f), new(0.12f, 0.12f)];
        Turn(Vector3.Zero, Girth, profile, Lower, TrunkSides);
    }

    // Made in mirrored halves, so that the triangles bend both sides of a painted collar alike.
    private void HalfTorso(Vector2[] profile, int side) =>
        shape.Sheet(profile.Length, TrunkSides / 2 + 1, prints.Torso, (row, column) =>
        {
            var (point, across) = (profile[row], (float)side * column / TrunkSides);
            var slope = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            var outward = Outward(across * 360, 0);
            return (
                outward * point.X * Girth + Vector3.UnitY * point.Y,
                outward * slope.Y / Girth - Vector3.UnitY * slope.X,
                new Vector2(0.5f + across, (profile[^1].Y - point.Y) / (profile[^1].Y - profile[0].Y)));
        });

    private void Turn(Vector3 foot, Vector3 scale, Vector2[] profile, Finish finish, int sides, int wraps = 1)
    {
        using (shape.At(foot, Vector3.Zero, scale))
            shape.Lathe(Vector3.Zero, profile, finish, sides, wraps);
    }

    /// <summary>A rounded lump of few triangles, shaded as if it had many.</summary>
    private void Ball(Vector3 center, Vector3 radii, Finish finish, int sides = 6)
    {
        var (rows, columns) = isNear ? (Math.Max(3, sides / 2 + 1), sides) : (sides > 6 ? 3 : 2, sides > 6 ? 5 : 4);
        shape.Sheet(rows + 1, columns + 1, finish, (row, column) =>
        {
            var uv = new Vector2((float)column / columns, (float)row / rows);
            var outward = Outward(uv.X * 360, 90 - uv.Y * 180);
            return (center + outward * radii, outward / radii, uv);
        });
    }

    /// <summary>The direction so many degrees round from the front, and up from the level.</summary>
    private static Vector3 Outward(float round, float up)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(round));
        var (rise, level) = MathF.SinCos(float.DegreesToRadians(up));
        return new Vector3(-sin * level, rise, cos * level);
    }
}
