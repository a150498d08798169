/*
 * Draws the storage room and tells the lot where people can walk and what is solid. Room lays the
 * floor and the passage from the shop, puts up four walls and then adds the ceiling. FirstBack and
 * FirstRight each put up a single wall, at FirstStorageBack and FirstStorageRight. Wall opens a
 * pose on the wall and hands it back, so each caller hangs its fittings inside a using block that
 * closes before the next wall.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The storage room: painted blockwork, a concrete floor, joists, pipes and strip lights.</summary>
internal static class Storage
{
    public const float RollerDoorAt = 15.2f;

    private const float BandHeight = 1.1f;

    private static readonly Rect Extent = Area(StorageLeft, StorageRight, StorageFront, StorageBack);

    public static void Room(Lot lot)
    {
        var (model, passage) = (lot.Model, Area(ShopRight, StorageLeft, StorageOpening.X, StorageOpening.Max.X));
        // The passage ends exactly where the room begins, so its walkable area is grown by 0.1 to
        // overlap the room's instead of only touching it.
        lot.Ground(Extent, 0, Surfaces.Concrete, InteractionLayer.InsideFloor).Walkable(Extent)
            .Footing(passage, 0, InteractionLayer.OtherSurface).Walkable(passage.Grown(0.1f));
        // Ten stripes of 0.15 make a row 1.5 long, starting at the passage's edge: the first is
        // centred at 0.075 and covers 0 to 0.15. The length does not follow the opening's width.
        // They lie 0.006 up to stay clear of the concrete.
        for (var i = 0; i < 10; i++)
            model.Level(Around(StorageLeft + 0.1f, passage.Y + 0.075f + i * 0.15f, 0.2f, 0.15f), 0.006f,
                i % 2 == 0 ? Palette.Yellow : Palette.Charcoal);

        using (Wall(lot, Faces.Right, StorageLeft, StorageFront, StorageBack, [StorageOpening]))
        {
            // On a wall, x is the room's own coordinate along it, here the depth, and y is the
            // height. The reveal is as deep as the gap between ShopRight and StorageLeft.
            model.Reveal(StorageOpening, StorageLeft - ShopRight, Palette.Cream)
                .Surround(StorageOpening, 0.1f, 0.02f, Palette.Orange)
                .Plaque(Around(33.5f, 1.75f, 0.36f, 0.36f), Pictures.FirstAid)
                .Framed(Around(35, 1.85f, 1.2f, 0.8f), Pictures.Pinboard)
                .Clock(33.5f).Posters(39, 5, 7);
        }

        using (Wall(lot, Faces.Front, StorageFront, StorageLeft, StorageRight, []))
            RollerDoor(model).Vent(12.6f).Vent(20.6f).Plaque(Around(19, 2.3f, 0.6f, 0.6f), Pictures.Boxes);
        using (Wall(lot, Faces.Back, StorageBack, StorageLeft, StorageRight, []))
            Signs(model, 14).Posters(19.5f, 9, 4);
        using (Wall(lot, Faces.Left, StorageRight, StorageFront, StorageBack, []))
            Signs(model, 36);

        Ceiling(lot);
    }

    public static void FirstBack(Lot lot)
    {
        using (Wall(lot, Faces.Back, FirstStorageBack, StorageLeft, FirstStorageRight, []))
            CornerShade.Along(Signs(lot.Model, 14), StorageLeft, FirstStorageRight);
    }

    public static void FirstRight(Lot lot)
    {
        using (Wall(lot, Faces.Left, FirstStorageRight, StorageFront, StorageBack, []))
        {
            lot.Model.Posters(34, 8, 3).Vent(32).Plaque(Around(39, 2.45f, 0.6f, 0.6f), Pictures.ThisWayUp);
            CornerShade.Along(lot.Model, StorageFront, StorageBack);
        }
    }

    /// <summary>It stays shut, and is seen from the yard as well.</summary>
    public static ModelBuilder RollerDoor(ModelBuilder model)
    {
        // The door runs from 14 to 16.4 in whatever wall pose the caller has open, so one must be
        // open before the call.
        var door = Area(RollerDoorAt - 1.2f, RollerDoorAt + 1.2f, 0, 2.6f);
        return model.Sheet(door, Joinery.Slats.Tinted(Palette.Orange), 0.018f)
            .Surround(door, 0.08f, 0.024f, Palette.Slate)
            .Board(Around(RollerDoorAt, 2.8f, 2.7f, 0.3f), 0.22f, Palette.Slate, 0.06f);
    }

    private static ModelBuilder Signs(ModelBuilder model, float x) => model
        .Plaque(Around(x - 0.45f, 2.45f, 0.6f, 0.6f), Pictures.ThisWayUp)
        .Plaque(Around(x + 0.45f, 2.45f, 0.6f, 0.6f), Pictures.Boxes)
        .Vent(x - 2).Vent(x + 2);

    private static ModelBuilder.PoseScope Wall(Lot lot, Faces facing, float at, float from, float to, Rect[] doors)
    {
        // The pose comes first because the wall and its bands are given in wall coordinates. The
        // caller must dispose of the returned scope, or what is drawn next still lands on this
        // wall.
        var scope = lot.Model.OnWall(facing, at);
        // Three bands stack without gap or overlap: 0 to 1.1, 1.1 to 1.24, and 1.24 to the
        // ceiling. Each is cut by the same doors, so an opening runs cleanly through them.
        lot.Wall(Area(from, to, 0, CeilingHeight), Partition, doors, []).Model
            .Pierced(Area(from, to, 0, BandHeight), doors, Surfaces.Masonry(Color.Hex(0x6FA3B8)))
            .Pierced(Area(from, to, BandHeight, BandHeight + 0.14f), doors, Surfaces.Masonry(Palette.Yellow))
            .Pierced(Area(from, to, BandHeight + 0.14f, CeilingHeight), doors, Surfaces.Masonry(Color.Hex(0xF8F1E2)));
        return scope;
    }

    private static void Ceiling(Lot lot)
    {
        var model =
            lot.Model.Level(Extent, CeilingHeight, Surfaces.Boarding(Palette.Wood.Lighter(0.35f)), Faces.Bottom);
        lot.Solid(Span(StorageLeft, StorageRight, CeilingHeight, CeilingHeight + 0.5f, StorageFront, StorageBack));
        // Only the underside and the long sides are drawn, as the top meets the ceiling and the
        // ends meet the walls.
        foreach (var z in new[] { 31.6f, 34, 36.5f, 40.3f })
            model.Box(Span(StorageLeft, StorageRight, CeilingHeight - 0.18f, CeilingHeight, z - 0.07f, z + 0.07f),
                Finish.Wood(Palette.DarkWood.Lighter(0.2f)), faces: Faces.Bottom | Faces.Front | Faces.Back);
        foreach (var (x, radius, color) in new[] { (11.45f, 0.12f, Palette.Steel), (11.8f, 0.04f, Palette.Red) })
            model.Tube([new(x, 3.08f, StorageFront), new(x, 3.08f, StorageBack)], radius, Finish.Gloss(color), 8);
        foreach (var x in new[] { 14, 19.5f })
        {
            // These depths fall between the joists: 32.8 lies between 31.6 and 34, 35.3 between 34
            // and 36.5, and 38.8 between 36.5 and 40.3. Moving a joist means checking them again.
            foreach (var z in new[] { 32.8f, 35.3f, 38.8f })
            {
                model.Box(new(x, CeilingHeight - 0.04f, z), new(1.6f, 0.08f, 0.24f), Palette.Steel, faces: ~Faces.Top)
                    .Box(new(x, CeilingHeight - 0.11f, z), new(1.5f, 0.06f, 0.14f), Finish.Glowing(Color.Hex(0xF4FAFF)),
                        0.02f, ~Faces.Top);
                // The glowing strip ends 0.14 below the ceiling, so at 0.25 the light sits clear
                // beneath its own fitting.
                lot.Light(new(x, CeilingHeight - 0.25f, z), Lighting.StripLight);
            }
        }
    }
}
