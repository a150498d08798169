/*
 * Lays the shop's floor and ceiling for its full size, and furnishes the doorway with a mat,
 * bunting and a stack of baskets. Floor, Ceiling and Doorway can be called on their own: each adds
 * both what is seen and what the game needs, such as solids, lights and walkable ground. The light
 * and beam positions fit the removable walls, so they suit every stage of the shop's growth.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The shop's floor and ceiling, and what stands by its entrance.</summary>
internal static class ShopRoom
{
    private static readonly Rect Extent = Area(ShopLeft, ShopRight, ShopFront, ShopBack);
    /// <summary>
    /// The middles of four strips 5 m wide. The removable side walls at 0 and -5 fall between
    /// columns, so no lamp is cut by one.
    /// </summary>
    private static readonly float[] LightColumns = [-7.5f, -2.5f, 2.5f, 7.5f];
    private static readonly float[] LightRows = [25.7f, 29, 32.4f, 35.8f, 39.2f];
    /// <summary>
    /// Each beam is halfway between two rows of lights. The third, at 34.1, also runs along the
    /// middle of the first shop's back wall.
    /// </summary>
    private static readonly float[] BeamRows = [27.35f, 30.7f, FirstShopBack + Partition / 2, 37.5f];

    public static void Floor(Lot lot) =>
        lot.Ground(Extent, 0, Surfaces.ShopTiles, InteractionLayer.Floor).Walkable(Extent);

    public static void Ceiling(Lot lot)
    {
        var model = lot.Model.Level(Extent, CeilingHeight, Color.Hex(0xFFFAEE), Faces.Bottom);
        // Reaches past the shop to the storage room's inner face, so that the wall between them is
        // covered as well.
        var slab = Span(ShopLeft, StorageLeft, CeilingHeight, CeilingHeight + 0.5f, ShopFront, ShopBack);
        lot.Solid(slab).Screen(slab);
        foreach (var z in BeamRows)
        {
            var beam = Span(ShopLeft, ShopRight, CeilingHeight - 0.16f, CeilingHeight, z - 0.09f, z + 0.09f);
            // The top lies against the ceiling and the ends meet the walls, so those faces are
            // left out.
            model.Box(beam, Finish.Wood(Palette.Wood), faces: Faces.Bottom | Faces.Front | Faces.Back);
        }

        foreach (var (x, z) in LightColumns.SelectMany(x => LightRows.Select(z => (x, z))))
        {
            // The bright panel hangs 0.005 below the casing's underside, so that the two do not
            // flicker in one plane.
            model.Box(new(x, CeilingHeight - 0.03f, z), new(1.72f, 0.06f, 0.62f), Finish.Glowing(Color.Hex(0xB9C9C2)),
                faces: ~Faces.Top)
                .Level(Around(x, z, 1.6f, 0.5f), CeilingHeight - 0.065f, Finish.Glowing(Color.Hex(0xFFFCEE)),
                    Faces.Bottom);
            lot.Light(new(x, CeilingHeight - 0.12f, z), Lighting.CeilingPanel);
        }
    }

    public static void Doorway(Lot lot)
    {
        var threshold = Area(EntranceOpening.X, EntranceOpening.Max.X, Frontage, ShopFront);
        // The threshold only touches the shop's floor at its edge. Growing the walkable part by
        // 0.1 makes the two overlap, so that people can cross.
        lot.Footing(threshold, 0, InteractionLayer.OtherSurface).Walkable(threshold.Grown(0.1f));
        lot.Model.Level(Around(EntranceOpening.Center.X, ShopFront + 0.7f, 1.9f, 1.1f), 0.008f, Pictures.Mat);
        // The strings stop short of the removable walls around 0 and -5, so that none passes
        // through one.
        using (lot.Model.OnWall(Faces.Front, ShopFront))
            lot.Model.Bunting(0.2f, 3.3f, 0.25f).Bunting(3.3f, 6.4f, 0.25f)
                .Bunting(-4.6f, -0.5f, 0.25f).Bunting(-9.6f, -5.5f, 0.25f);

        var stack = new Vector3(ShopRight - 0.42f, 0, ShopFront + 0.45f);
        lot.Solid(Bounds.Around(stack + Vector3.UnitY * 0.35f, new(0.56f, 0.7f, 0.42f)));
        lot.Model.Block(stack, new(0.52f, 0.07f, 0.38f), Palette.Charcoal, 0.02f);
        for (var i = 0; i < 5; i++)
        {
            // Each basket is 0.25 high but sits only 0.085 above the last, so most of it is hidden
            // in the one over it.
            using (lot.Model.At(stack + new Vector3(0, 0.07f + i * 0.085f, 0)))
                Basket(lot.Model, isTop: i == 4);
        }
    }

    private static void Basket(ModelBuilder model, bool isTop)
    {
        const float Height = 0.25f;
        var plastic = Finish.Gloss(Palette.Orange);
        // A lathe of 4 sides turned by 45 becomes a square along the axes, and the outer scale
        // then squashes it to a rectangle of about 0.54 by 0.38. The other way round, it would
        // become a rhombus.
        using (model.At(default, default, new(1, 1, 0.7f)))
        using (model.At(default, 45))
        {
            model.Faceted = true;
            model.Lathe(default,
                [new(0.29f, 0), new(0.35f, Height - 0.03f), new(0.385f, Height - 0.03f), new(0.385f, Height),
                    new(0.34f, Height)], plastic, 4);
            // Only the top basket can be looked into, so only it gets an inside, with a floor 0.08
            // below the rim, and handles.
            if (isTop)
                model.Lathe(default, [new(0.34f, Height), new(0.33f, Height - 0.08f), new(0, Height - 0.08f)],
                    Palette.Orange.Darker(0.2f), 4);
            model.Faceted = false;
        }

        if (isTop)
            model.Mirrored(
                () => model.Tube(
                    [new(0.04f, Height, 0.18f), new(0.2f, Height + 0.08f, 0.16f), new(0.2f, Height + 0.08f, -0.16f),
                        new(0.04f, Height, -0.18f)], 0.012f, Palette.DeepTeal, 4));
    }
}
