/*
 * Builds the two ends of the street from one plan, differing only in position, facing and colours.
 * Build opens a pose on the end wall and keeps it for everything that follows, including the
 * arches, the houses, the barrier and the courtyard. In that pose x is the depth across the
 * street, z is 0 at the gatehouse front, and negative z lies behind it. Walkable ground leads
 * through the foot arch and turns along the courtyard.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// A gatehouse that closes the street, with an arch for the road and one for the pavement, and the courtyard behind it
/// where customers come from. The player may not follow them there.
/// </summary>
internal static class StreetEnd
{
    private const float ArchesTop = 4.6f;
    private const float CourtyardFrom = 2;
    private const float CourtyardTo = 30;

    private static readonly Rect RoadArch = Area(FarKerb, NearKerb, RoadLevel, 4.1f);
    private static readonly Rect FootArch = Area(20.2f, 22.8f, RoadLevel, 3.3f);

    public static void Left(Lot lot) =>
        Build(lot, Faces.Right, StreetLeft, Surfaces.Plaster(Color.Hex(0xF4D2B4)), Palette.DeepTeal);

    public static void Right(Lot lot) =>
        Build(lot, Faces.Left, StreetRight, Surfaces.Plaster(Color.Hex(0xF8EBCB)), Palette.Terracotta);

    private static void Build(Lot lot, Faces facing, float at, Finish wall, Color shutters)
    {
        var model = lot.Model;
        using var front = model.OnWall(facing, at);
        Arches(lot);
        // This house starts at ArchesTop, so it rests on the arched front. The next one stands on
        // the ground and fills the rest of the width, and the two meet at FarKerb - 1.5.
        new House(FarKerb - 1.5f, Frontage, wall) { Base = ArchesTop, Eaves = 7.7f, Shutters = shutters }.Build(lot);
        new House(FarFrontage, FarKerb - 1.5f, Surfaces.Brick(Color.Hex(0xDD9670))) { Roof = Palette.Slate }.Build(lot);
        Barrier(model);
        // The fence crosses both arches just behind the front, while the walkable areas below pass
        // straight through it.
        lot.Fence(Span(FarFrontage, Frontage, -1, 8, -0.6f, -0.05f));

        var far = -GatehouseDepth - CourtyardDepth;
        lot.Ground(Area(NearKerb, CourtyardTo, far, 0), 0, Surfaces.Pavement, InteractionLayer.OtherSurface)
            .Walkable(Area(FootArch.X, FootArch.Max.X, -GatehouseDepth - 0.5f, 0.5f))
            .Walkable(Area(FootArch.X, CourtyardTo - 1, -GatehouseDepth - 3, -GatehouseDepth));
        // The box has no thickness: its one face is the kerb's riser between the sunken road and
        // the pavement.
        model.Level(Area(CourtyardFrom, NearKerb, far, 0), RoadLevel, Surfaces.Asphalt)
            .Box(Span(NearKerb, NearKerb, RoadLevel, 0, far, -GatehouseDepth), Palette.Stone, faces: Faces.Left);
        // This pose is nested in the wall's, so the houses stand at the far end of the courtyard
        // and start at road level. They meet at 16.
        using (model.At(new(0, RoadLevel, far)))
        {
            var (green, peach) = (Surfaces.Plaster(Color.Hex(0xC9DDB0)), Surfaces.Plaster(Color.Hex(0xF5C4A0)));
            new House(CourtyardFrom, 16, green) { Eaves = 6, Door = Palette.Red }.Build(lot);
            new House(16, CourtyardTo, peach) { Eaves = 6.4f, Shutters = Palette.Teal }.Build(lot);
        }
    }

    private static void Arches(Lot lot)
    {
        var (model, stone, from) = (lot.Model, Surfaces.Masonry(Color.Hex(0xF0E0C6)), FarKerb - 1.5f);
        // The openings reach the bottom edge, so a single outline can dip in and out of them
        // without needing holes. It runs along the foot in rising x, then back over the top, so
        // the arches must be listed in that order and must not overlap.
        Vector2[] outline =
        [
            new(from, RoadLevel), .. Arch(RoadArch), .. Arch(FootArch), new(Frontage, RoadLevel),
            new(Frontage, ArchesTop), new(from, ArchesTop),
        ];
        model.Polygon(default, outline, stone)
            .Board(Area(from, Frontage, ArchesTop - 0.1f, ArchesTop + 0.1f), 0.12f, Palette.White)
            .Roundel(new(19.6f, 2.2f), 0.26f, Pictures.NoEntry, Palette.White);
        foreach (var arch in new[] { RoadArch, FootArch })
        {
            // The outer curve grows by 0.28 at the sides and top only; Y and Height are reset to
            // keep its feet on the road. Both come from Arch and have the same number of points,
            // so inner[i] pairs with outer[i] in the trim.
            var (inner, outer) =
                (Arch(arch), Arch(arch.Grown(0.28f) with { Y = RoadLevel, Height = arch.Height + 0.28f }));
            for (var i = 1; i < inner.Length; i++)
            {
                var (a, b) = (inner[i - 1], inner[i]);
                model.Quad(new(b, 0), new(a, 0), new(a, -GatehouseDepth), new(b, -GatehouseDepth), stone)
                    .Polygon(new(0, 0, 0.02f), [a, b, outer[i], outer[i - 1]],
                        i % 2 == 0 ? Palette.White : Palette.Terracotta.Lighter(0.2f));
            }

            var lamp = new Vector3(arch.Center.X, arch.Max.Y - 0.12f, -GatehouseDepth / 2);
            model.Box(lamp, new(0.3f, 0.16f, 0.3f), Finish.LitAtNight(Palette.Lamplight), 0.05f);
            lot.Light(lamp - new Vector3(0, 0.3f, 0), Lighting.WallLamp);
        }

        // Only the masonry beside the openings becomes solid, which leaves both arches free to
        // pass.
        foreach (var pier in Beside(Area(from, Frontage, 0, 3), [RoadArch, FootArch]))
            lot.Solid(new Bounds(new(pier.Min, -GatehouseDepth), new(pier.Max, 0)));
    }

    private static Vector2[] Arch(Rect opening)
    {
        // The curve is always 1.3 high, so an opening must be taller than that. The foot arch is
        // 2.6 wide and 3.3 high at the top, which gives a true half circle about (21.5, 2); a
        // wider opening gets a flatter ellipse.
        var radii = new Vector2(opening.Width / 2, 1.3f);
        var center = new Vector2(opening.Center.X, opening.Max.Y - radii.Y);
        var curve = Outlines.Arc(default, 1, 180, 0, 11).Select(point => center + point * radii);
        return [opening.Min, .. curve, new(opening.Max.X, opening.Y)];
    }

    private static void Barrier(ModelBuilder model)
    {
        // Eleven bands of 0.5 exactly fill the 5.5 between the two ends, so the count, the width
        // and the span must change together.
        const int Bands = 11;
        model.Block(new(FarKerb + 0.35f, RoadLevel, -0.3f), new(0.36f, 1.25f, 0.36f), Palette.Orange, 0.04f);
        foreach (var (band, x) in Spread(FarKerb + 0.5f, FarKerb + 6, Bands).Index())
            model.Box(new(x, 0.9f, -0.3f), new(0.5f, 0.11f, 0.07f), band % 2 == 0 ? Palette.Red : Palette.White);
    }
}
