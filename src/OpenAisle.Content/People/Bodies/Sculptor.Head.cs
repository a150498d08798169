/*
 * Shapes the neck, skull, hat, nose and ears about the head joint. Head makes the neck first, then
 * moves the origin to HeadCenter for everything else, including the hair. OnHead turns degrees
 * into points on the skull, so the parts that use it follow the build's cheeks. The far version
 * has fewer meridians and rows, and stops before the nose and ears.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.People.Bodies;

internal sealed partial class Sculptor
{
    private static readonly Vector3 HeadCenter = new(0, 0.178f, 0.008f);
    private static readonly Vector3 HeadRadii = new(0.178f, 0.178f, 0.168f);

    /// <summary>Degrees round the head. Skull and hair share them, so that neither cuts through the other.</summary>
    private static readonly float[] Meridians =
        [-180, -152, -125, -100, -78, -60, -40, -20, 0, 20, 40, 60, 78, 100, 125, 152, 180];

    private int MeridianStep => isNear ? 1 : 2;

    /// <summary>
    /// Near gives 17 columns, far gives 9, and both include the front and the two ends at -180 and
    /// 180, which meet at the back and close the head.
    /// </summary>
    private int MeridianCount => Meridians.Length / MeridianStep + MeridianStep - 1;

    public void Head()
    {
        shape.Lathe(Vector3.Zero, [new(0.058f, -0.05f), new(0.056f, 0.04f)], Skin, isNear ? 6 : 3);
        // Stays in force until the method returns, so it must come after the neck, which is
        // measured from the joint.
        using var centered = shape.At(HeadCenter);
        Skull();
        Hair();
        if (outfit.Hat != Hat.None)
            Headwear();
        if (!isNear)
            return;

        var nose = figure.Has(Traits.Lashes) ? 0.019f : 0.026f;
        var flushed = prints.Plain(Color.Lerp(figure.Skin, Palette.Terracotta, 0.16f));
        Ball(OnHead(0, -15, 0.99f), new Vector3(1.15f, 0.9f, 1) * nose, flushed);
        if (figure.Hair is not (HairStyle.Headscarf or HairStyle.Bob or HairStyle.Long))
            shape.Mirrored(() => Ear(flushed));
    }

    /// <summary>A point on the skull, or above it by a scale. The cheeks are fuller than an egg's.</summary>
    private Vector3 OnHead(float round, float up, float scale = 1)
    {
        // The swelling is widest at 45 degrees below the level, 1.07 for a middling build, and
        // fades to nothing at the level and at the bottom. It widens but never lengthens.
        var cheeks = figure.Build switch { Build.Slim => 0.02f, Build.Stout => 0.13f, _ => 0.07f };
        var fullness = 1 + cheeks * MathF.Max(0, MathF.Sin(float.DegreesToRadians(-2 * up)));
        return Outward(round, up) * HeadRadii * new Vector3(fullness, 1, fullness) * scale;
    }

    private void Skull()
    {
        // The skin stops at 48 degrees because hair covers the rest; the highest near hairline is
        // 44. A hairline above the last row would open a hole. Only balding heads get a crown.
        float[] covered = isNear ? [-90, -62, -41, -21, 0, 24, 48] : [-90, -48, -8, 42];
        float[] crown = isNear ? [70, 90] : [90];
        float[] parallels = figure.Hair == HairStyle.Balding ? [.. covered, .. crown] : covered;
        shape.Sheet(parallels.Length, MeridianCount, prints.Face, (row, column) =>
        {
            var (round, up) = (Meridians[column * MeridianStep], parallels[row]);
            // Turns degrees into a place on the painted face: the front, 15 degrees down, is at
            // 0.5 and 0.43. Beyond the painted area the clamp repeats the colour near the edge,
            // which covers the back of the head.
            var uv = (new Vector2(round, -up) - FacePainter.Area.Min) / FacePainter.Area.Size;
            return (OnHead(round, up), Outward(round, up), Vector2.Clamp(uv, new(0.01f), new(0.99f)));
        });
    }

    private void Ear(Finish finish)
    {
        Ball(OnHead(88, -8, 1.03f), new(0.028f, 0.04f, 0.022f), finish, 5);
        if (figure.Has(Traits.Earrings))
            Ball(OnHead(86, -22, 1.09f), new(0.014f), prints.Plain(Palette.Yellow), 4);
    }

    private void Headwear()
    {
        // Tilts all that follows, so the positions below are in the hat's own frame.
        using var tipped = shape.At(Vector3.Zero, new Vector3(-14, 0, outfit.Hat == Hat.Beret ? 12 : 0));
        var band = prints.Plain(outfit.Hat == Hat.SunHat ? Palette.Terracotta : outfit.Accent.Darker(0.2f));
        var sides = isNear ? 12 : 6;
        // Six sides cut in to 0.87 of the radius where twelve keep 0.97, so the far hat is made
        // larger to go on covering the hair.
        void Ring(Finish finish, params Vector2[] profile) =>
            Turn(Vector3.Zero, isNear ? new(1, 1, 0.96f) : new(1.1f, 1, 1.06f), profile, finish, sides);

        if (outfit.Hat == Hat.Beret)
        {
            Ring(Accent, new(0.17f, 0.085f), new(0.228f, 0.135f), new(0.16f, 0.2f), new(0, 0.222f));
            return;
        }

        // The crown that a cap, a beanie and a sun hat share; a beret has returned by now.
        Ring(Accent, new(0.2f, 0.052f), new(0.176f, 0.145f), new(0.105f, 0.21f), new(0, 0.228f));
        switch (outfit.Hat)
        {
            case Hat.Cap:
                Ball(new(0, 0.062f, 0.175f), new(0.145f, 0.016f, 0.135f), band, 8);
                using (shape.At(new(0, 0.116f, 0.179f), new Vector3(-14, 0, 0)))
                    shape.Disc(Vector3.Zero, 0.028f, prints.Plain(Palette.White), isNear ? 10 : 4);
                break;
            case Hat.Beanie:
                Ring(band, new(0.17f, 0.04f), new(0.212f, 0.045f), new(0.2f, 0.105f), new(0.17f, 0.11f));
                Ball(new(0, 0.255f, 0), new(0.046f), prints.Plain(Palette.Cream));
                break;
            // Only a sun hat gets here, as Head doesn't call this for None.
            default:
                Ring(Accent, new(0.16f, 0.05f), new(0.3f, 0.035f), new(0.18f, 0.075f));
                Ring(band, new(0.204f, 0.068f), new(0.191f, 0.11f));
                break;
        }
    }
}
