/*
 * Builds packs with flat sides by placing a Slab and, where needed, adding faces round it. Box is
 * a Slab alone, Gable puts a roof on an open one, and Tray and FlatBox share Propped, which leans
 * a slab on a stand. Prints are made once, outside the callbacks given to Good.Shaped, and the
 * near and far models use the same ones.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>The kinds of pack with flat sides. Sizes are centimetres.</summary>
internal static class Packs
{
    /// <summary>The pitch of the icon of a pack whose picture is on top.</summary>
    public const float FromAbove = 38;

    private const float TrayTilt = 40;

    /// <summary>
    /// Both the slab and its prop are measured from this, so they go on meeting if it changes.
    /// </summary>
    private static readonly Vector3 TraySize = new(19.4f, 3, 19.4f);

    /// <summary>
    /// A box deeper than it is high has its large label on top, so its icon is seen from above.
    /// </summary>
    public static Good Box(string name, Vector3 size, Livery livery) =>
        Good.Shaped(name, Slab.Printed(size, livery).AddTo) with { IconPitch = size.Z > size.Y ? FromAbove : 14 };

    public static Good Gable(string name, Vector3 size, Livery livery)
    {
        const float Roof = 5, Fin = 1.8f;
        // The size includes roof and fin: a carton 25 cm high has walls up to 18.2 and a ridge at
        // 23.2. The height must therefore exceed 6.8.
        var (x, z, eaves) = (size.X / 2, size.Z / 2, size.Y - Roof - Fin);
        var (wall, trim) = (Prints.Of(size.X, eaves, livery.Paint), Prints.Plain(livery.Trim));
        var body = new Slab(size with { Y = eaves }, wall, wall, null, trim);
        return Good.Shaped(name, (model, near) =>
        {
            // Without bevels the walls reach right up to the eaves, where the roof's corners
            // begin.
            body.AddTo(model, beveled: false);
            var ridge = new Vector3(x, eaves + Roof, 0);
            foreach (var yaw in (float[])[0, 180])
            {
                using var turned = model.At(Vector3.Zero, yaw);
                // Each turn adds one slope, one gable end and one face of the fin. The gable end
                // is a triangle, made by giving the ridge twice.
                model.Quad(ridge, ridge with { X = -x }, new(-x, eaves, z), new(x, eaves, z), trim)
                    .Quad(ridge, ridge, new(x, eaves, z), new(x, eaves, -z), Prints.Plain(livery.Ground.Darker(0.15f)))
                    .Panel(new(0, size.Y - Fin / 2, 0), new(size.X, Fin), Prints.Plain(livery.Ground));
            }

            // The cap sits halfway up the front slope and is pitched by the slope's own angle, 45
            // degrees when half the depth is 5.
            using var onRoof = model.At(new(0, eaves + Roof / 2, z / 2),
                new Vector3(float.RadiansToDegrees(MathF.Atan2(Roof, z)), 0, 0));
            if (near)
                model.Cylinder(Vector3.Zero, 2.1f, 1.6f, Prints.Plain(Palette.White), 8, Faces.Top);
        });
    }

    /// <summary>A tray under film, propped up so that it shows from the front as well as from above.</summary>
    public static Good Tray(string name, string brand, Color tray, Color bed, Action<SKCanvas> contents) =>
        Propped(name, tray, Slab.Plain(TraySize, tray, Prints.Stretched(TraySize.X, TraySize.Z, canvas => canvas
            .Fill(tray).Box(-45, -45, 90, 90, bed, 8).Stamp(0, 7, 0.86f, contents)
            .Shape("M22 -45 H34 L-24 45 H-36 Z", Color.White.WithAlpha(0.13f))
            .Box(-47, -48, 56, 21, tray, 6).Text(brand, -19, -38, 14, Palette.White, 50))));

    public static Good FlatBox(string name, Livery livery) => Propped(name, livery.Ground.Darker(0.2f), Slab.Plain(
        TraySize, livery.Ground, Prints.Of(TraySize.X, TraySize.Z, livery.Paint)));

    private static Good Propped(string name, Color prop, Slab slab) => Good.Shaped(name, (model, near) =>
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(TrayTilt));
        var (rise, run, finish) = (TraySize.Z * sin, TraySize.Z * cos, Prints.Plain(prop.Darker(0.1f)));
        // Once tilted, the slab's top juts forward by its thickness times the sine, about 1.9 cm,
        // so half of that is taken back to centre the whole.
        using var centered = model.At(new(0, 0, -TraySize.Y * sin / 2));
        var high = new Vector3(TraySize.X / 2, rise, -run / 2);
        // The back of the prop repeats the slab's top picture, so the pack can be recognised from
        // behind.
        model.Panel(new(0, rise / 2, high.Z), new(TraySize.X, rise), slab.Top ?? finish, Faces.Back)
            .Mirrored(() => model.Quad(high, high, new(high.X, 0, run / 2), high with { Y = 0 }, finish));
        // Lifting the slab's middle by half the rise brings its lower front edge exactly to the
        // floor.
        using (model.At(new(0, rise / 2, 0), new Vector3(TrayTilt, 0, 0)))
            slab.AddTo(model, near);
    }) with
    { IconPitch = FromAbove };
}
