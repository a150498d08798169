/*
 * Places the street's furniture in four groups, near and far side, left and right, each at fixed
 * positions along the street. The groups call small builders that draw a piece and, for lamps,
 * benches, bins and planters, also register its solid. Lamp and Bench work in a pose at the foot,
 * so their numbers are local, while the others add the foot to each position themselves.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>Lamps, trees, benches and planters. They keep to the kerb, out of the customers' way.</summary>
internal static class StreetFurniture
{
    private const float NearLine = NearKerb + 0.65f;
    private const float FarLine = FarKerb - 0.6f;

    private static readonly Color Iron = Color.Hex(0x2C4A52);
    private static readonly Color SpringGreen = Color.Hex(0x7DBB55);

    /// <summary>
    /// On the near side nothing stands between about X 5.6, where the last planter here ends, and
    /// 10.7, where the first lamp of NearRight begins. That keeps the crossing at 8 open.
    /// </summary>
    public static void NearLeft(Lot lot)
    {
        Lamp(lot, new(-11, 0, NearLine));
        Lamp(lot, new(-0.8f, 0, NearLine));
        // A tree's bed is 1.05 square. On NearLine it would begin 0.125 from the road and cover
        // part of the 0.2 kerb; the extra 0.15 moves its edge to 0.275.
        StreetTree(lot, new(-14, 0, NearLine + 0.15f), SpringGreen);
        StreetTree(lot, new(-7.5f, 0, NearLine + 0.15f), Palette.Leaf);
        Bench(lot, new(-4.2f, 0, NearLine + 0.1f), 0);
        Bin(lot, new(-2.6f, 0, NearLine));
        Planter(lot, new(2, 0, NearLine));
        Planter(lot, new(4.8f, 0, NearLine));
    }

    public static void NearRight(Lot lot)
    {
        Lamp(lot, new(11, 0, NearLine));
        Lamp(lot, new(22.5f, 0, NearLine));
        StreetTree(lot, new(25.2f, 0, NearLine + 0.15f), SpringGreen);
        Planter(lot, new(13.2f, 0, NearLine));
    }

    public static void FarLeft(Lot lot)
    {
        Lamp(lot, new(-7, 0, FarLine));
        Lamp(lot, new(5, 0, FarLine));
        // The bench's solid reaches 0.3 behind its foot, so 0.4 leaves a gap of 0.1 to the garden
        // wall.
        Bench(lot, new(2.2f, 0, GardenHedge + 0.4f), 0);
        Plants.Tree(lot, new(-13.5f, 0, 7.8f), 1.15f, Palette.Leaf);
        Plants.Tree(lot, new(-2.2f, 0, 8), 1.1f, Color.Hex(0xF3AFC0));
    }

    public static void FarRight(Lot lot)
    {
        Lamp(lot, new(18, 0, FarLine));
        Bin(lot, new(10.6f, 0, FarLine));
        Plants.Tree(lot, new(5.6f, 0, 7.8f), 1, SpringGreen);
        Plants.Tree(lot, new(13, 0, 8), 1.2f, Palette.Leaf);
        Plants.Tree(lot, new(20.6f, 0, 7.8f), 1.05f, Color.Hex(0xE9B04C));
    }

    private static void Lamp(Lot lot, Vector3 foot)
    {
        const float Post = 3.5f;
        // The pose must be open before the solid and the light are added, as both are given from
        // the lamp's foot.
        using var placed = lot.Model.At(foot);
        // Lathe profiles are pairs of radius and height. The lantern stands on the post from 3.5
        // to 3.95, the light hangs inside it at 3.75, and the cap closes it above.
        lot.Solid(Span(-0.1f, 0.1f, 0, Post, -0.1f, 0.1f)).Light(new(0, Post + 0.25f, 0), Lighting.StreetLamp).Model
            .Lathe(default,
                [new(0.14f, 0), new(0.1f, 0.7f), new(0.05f, 0.85f), new(0.04f, Post - 0.1f), new(0.1f, Post)], Iron, 6)
            .Lathe(new(0, Post, 0), [new(0.1f, 0), new(0.22f, 0.45f)],
                Finish.LitAtNight(Palette.Lamplight.Lighter(0.3f)), 6)
            .Lathe(new(0, Post + 0.45f, 0), [new(0, 0), new(0.29f, 0), new(0.06f, 0.18f), new(0, 0.32f)], Iron, 6);
    }

    private static void StreetTree(Lot lot, Vector3 foot, Color leaves)
    {
        // The slab is 0.05 thick and the grass lies at 0.056 so that it shows on top. That height
        // ignores foot.Y, so the foot must be at 0.
        lot.Model.Block(foot, new(1.05f, 0.05f, 1.05f), Palette.Stone)
            .Level(Around(foot.X, foot.Z, 0.85f, 0.85f), 0.056f, Surfaces.Lawn);
        Plants.Tree(lot, foot, 1, leaves);
    }

    private static void Bench(Lot lot, Vector3 foot, float yaw)
    {
        var (model, wood) = (lot.Model, Finish.Wood(Palette.Wood.Darker(0.1f)));
        using var placed = model.At(foot, yaw);
        lot.Solid(Span(-0.85f, 0.85f, 0, 0.85f, -0.3f, 0.28f));
        // Seat slats are 0.13 deep and set 0.15 apart, leaving gaps of 0.02. The two back slats
        // step up by 0.16 and back by 0.03, so the back leans.
        for (var i = 0; i < 3; i++)
            model.Box(new(0, 0.45f, 0.2f - i * 0.15f), new(1.7f, 0.04f, 0.13f), wood);
        for (var i = 0; i < 2; i++)
            model.Box(new(0, 0.64f + i * 0.16f, -0.2f - i * 0.03f), new(1.7f, 0.13f, 0.04f), wood);
        // The legs and rail are given for one end and repeated at X -0.7.
        model.Mirrored(() => model
            .Beam(new(0.7f, 0, -0.16f), new(0.7f, 0.86f, -0.28f), new(0.05f), Iron)
            .Beam(new(0.7f, 0, 0.22f), new(0.7f, 0.43f, 0.2f), new(0.05f), Iron)
            .Beam(new(0.7f, 0.4f, -0.2f), new(0.7f, 0.4f, 0.24f), new(0.045f), Iron));
    }

    /// <summary>
    /// The solid is centred on its middle, so half its height of 0.9 is added to the foot. The last
    /// profile drops from the rim to 0.7 at the centre, forming a dark hollow in place of a lid.
    /// </summary>
    private static void Bin(Lot lot, Vector3 foot) =>
        lot.Solid(Bounds.Around(foot + Vector3.UnitY * 0.45f, new(0.46f, 0.9f, 0.46f))).Model
        .Lathe(foot, [new(0.19f, 0), new(0.24f, 0.75f)], Palette.DeepTeal, 8)
        .Lathe(foot, [new(0.24f, 0.75f), new(0.26f, 0.76f), new(0.26f, 0.84f), new(0.17f, 0.86f)], Palette.Steel, 8)
        .Lathe(foot, [new(0.17f, 0.86f), new(0, 0.7f)], Palette.Ink, 8);

    private static void Planter(Lot lot, Vector3 foot)
    {
        lot.Solid(Bounds.Around(foot + Vector3.UnitY * 0.3f, new(1.5f, 0.6f, 0.55f))).Model
            .Block(foot, new(1.5f, 0.42f, 0.5f), Surfaces.Boarding(Palette.Wood.Darker(0.12f)))
            .Box(foot + Vector3.UnitY * 0.44f, new(1.58f, 0.05f, 0.58f), Palette.DarkWood);
        // The cast applies to foot.X before the multiplication: a planter at 4.8 gives 4 * 3, so
        // its rows pass 11 and 13. Planters with different whole X never share a number, but two
        // within the same whole X would.
        foreach (var row in new[] { -1, 1 })
            Plants.Flowers(lot.Model, foot + new Vector3(0, 0.48f, row * 0.11f), 1.36f, (int)foot.X * 3 + row);
    }
}
