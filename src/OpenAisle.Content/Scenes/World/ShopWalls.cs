/*
 * Builds the shop's inner walls, both those that stay and those that go as the shop grows. Each
 * public method opens a wall with Wall, which sets the model's pose, paints the face through Dress
 * and gives the lot its solid wall; what hangs there is added before the pose is released. On a
 * wall, X is the world's X or Z along it and Y is the height, so positions read as on the plan.
 * FirstBack, FirstLeft and SecondLeft are the removable ones.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The inside of the shop's walls, lasting and removable.</summary>
internal static class ShopWalls
{
    /// <summary>
    /// These three heights must rise in this order and stay below the ceiling, because Dress stacks
    /// its bands from the floor up.
    /// </summary>
    private const float SkirtingHeight = 0.13f;
    private const float DadoHeight = 1.05f;
    private const float FriezeHeight = 3.12f;

    /// <summary>Less than the thinnest wall and than the ceiling's slab.</summary>
    private const float Tuck = 0.05f;

    public static void Front(Lot lot)
    {
        var model = lot.Model;
        using (Wall(lot, Faces.Front, ShopFront, ShopLeft, ShopRight, OuterWall, [EntranceOpening], Windows))
        {
            model.Surround(EntranceOpening, 0.1f, 0.02f, Palette.White).Vent(EntranceOpening.Max.X + 0.55f, 2.86f);
            foreach (var window in Windows)
                model.Surround(window, 0.07f, 0.02f, Palette.White);
        }
    }

    public static void Right(Lot lot)
    {
        var model = lot.Model;
        // This wall is as thick as the gap between the two rooms, 1 m, so one wall serves both.
        // Its X is the world's Z, as is that of StorageOpening.
        using (Wall(lot, Faces.Left, ShopRight, ShopFront, ShopBack, StorageLeft - ShopRight, [StorageOpening]))
        {
            model.Surround(StorageOpening, 0.1f, 0.02f, Palette.White)
                .Plaque(Around(StorageOpening.Center.X, 2.72f, 0.42f, 0.42f), Pictures.Boxes)
                .Posters(25.7f, 4, 5).Clock(28).Framed(Around(28, 1.8f, 1.05f, 0.7f), Pictures.Pinboard)
                .PlantShelf(29.9f)
                .Posters(37.5f, 7, 3, 9).Vent(35).Vent(40);
        }
    }

    public static void Back(Lot lot)
    {
        var model = lot.Model;
        using (Wall(lot, Faces.Back, ShopBack, ShopLeft, ShopRight, OuterWall))
            model.Mural(5, Pictures.Farm).PlantShelf(1.6f).PlantShelf(8.4f).Posters(-2.5f, 6, 1, 0)
                .Posters(-7.5f, 3, 7, 5);
    }

    public static void Left(Lot lot)
    {
        var model = lot.Model;
        using (Wall(lot, Faces.Right, ShopLeft, ShopFront, ShopBack, OuterWall))
            model.Posters(27, 9, 2, 8).PlantShelf(29.6f).Mural(32.5f, Pictures.Groceries).PlantShelf(35.4f)
                .Posters(38, 4, 0, 1);
    }

    public static void FirstBack(Lot lot)
    {
        using (Wall(lot, Faces.Back, FirstShopBack, FirstShopLeft, ShopRight, Partition))
        {
            lot.Model.Mural(5, Pictures.Farm).PlantShelf(2.3f).PlantShelf(7.7f).Vent(0.9f).Vent(9.1f);
            CornerShade.Along(lot.Model, FirstShopLeft, ShopRight);
        }
    }

    /// <summary>
    /// Runs the full depth to ShopBack although the first shop ends at 34, because the shop grows
    /// to the back first and this wall then stays. What hangs beyond 34 is seen only after that.
    /// </summary>
    public static void FirstLeft(Lot lot) => Side(lot, FirstShopLeft, [0, 1, 6], [3, 8, 2]);

    public static void SecondLeft(Lot lot) => Side(lot, SecondShopLeft, [2, 8, 7], [1, 9, 5]);

    /// <summary>A side wall has a back too, which is seen from the street through the next window.</summary>
    private static void Side(Lot lot, float x, int[] frontPosters, int[] backPosters)
    {
        // The solid wall is given to the lot here, with the whole thickness, so the back below
        // needs only its looks.
        using (Wall(lot, Faces.Right, x, ShopFront, ShopBack, Partition))
        {
            lot.Model.Posters(26.4f, frontPosters).Roundel(new(29, 2.42f), 0.46f, Pictures.Emblem, Palette.Teal)
                .Posters(31.6f, backPosters).PlantShelf(35.4f).Posters(38.2f, 5, 4, 9);
            CornerShade.Along(lot.Model, ShopFront, ShopBack);
        }

        // The far face lies one partition's thickness further left. The posters are hung while the
        // argument is worked out, so they too are within this pose.
        using (lot.Model.OnWall(Faces.Left, x - Partition))
            Dress(lot.Model.Posters(27, backPosters), ShopFront, ShopBack, []);
    }

    /// <summary>Builds a wall, and stays on it for whatever is hung there.</summary>
    private static ModelBuilder.PoseScope Wall(
        Lot lot, Faces facing, float at, float from, float to, float thickness,
        Rect[]? doors = null, Rect[]? windows = null)
    {
        // The caller must dispose of this scope, or whatever is built next would still be placed
        // on this wall.
        var scope = lot.Model.OnWall(facing, at);
        // Doors and windows are alike to the painted face, which just has holes. The lot gets them
        // apart, and without the tuck, so its wall keeps the true size.
        Dress(lot.Model, from, to, [.. doors ?? [], .. windows ?? []]);
        lot.Wall(Area(from, to, 0, CeilingHeight), thickness, doors ?? [], windows ?? []);
        return scope;
    }

    /// <summary>
    /// The face of a wall, in one piece from the floor, run on into the walls that it meets and into the ceiling, so
    /// that no crack along a corner shows what is beyond.
    /// </summary>
    private static void Dress(ModelBuilder model, float from, float to, Rect[] openings)
    {
        (from, to) = (from - Tuck, to + Tuck);
        // Each band is given by its top edge and starts where the one before ends. The last must
        // reach the top of the area, tuck included.
        model.Pierced(Area(from, to, 0, CeilingHeight + Tuck), openings,
            [
                (DadoHeight, Surfaces.Boarding(Color.Hex(0x3DAFA5))),
                (FriezeHeight, new Finish(Surfaces.WallPaint, Color.White)), (CeilingHeight + Tuck, Palette.Teal),
            ])
            .Board(Area(from, to, FriezeHeight - 0.05f, FriezeHeight), 0.012f, Palette.Orange);
        foreach (var skirting in Beside(Area(from, to, 0, SkirtingHeight), openings))
            model.Board(skirting, 0.014f, Palette.DeepTeal);
        // The rail, at 1.05, is above the window sills at 0.75, so it has to break at windows as
        // well as doors. The trims stand out 0.012 to 0.016, less than the 0.02 of the surrounds
        // they run up to.
        foreach (var rail in Beside(Area(from, to, DadoHeight, DadoHeight + 0.07f), openings))
            model.Board(rail, 0.016f, Finish.Wood(Palette.Wood));
    }
}
