using OpenAisle.Content.Modelling;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Scenes;

/// <summary>The building and the street in one scene, and the parts of them that the rules work on.</summary>
/// <param name="ShopWalls">What the three expansions of the shop take away, in order.</param>
/// <param name="StorageWalls">What the two expansions of the storage room take away, in order.</param>
/// <param name="WallPaint">This scene's own; its colour is that of the shop's walls.</param>
/// <param name="Floor">The floor of the fully grown shop. Its corners lie on whole metres.</param>
/// <param name="ShopName">The middle of the dark board on the fascia, which is <see cref="Plan.ShopNameSize"/>.</param>
public sealed record World(
    IReadOnlyList<Node> ShopWalls,
    IReadOnlyList<Node> StorageWalls,
    Material WallPaint,
    MeshRenderer Floor,
    Node ShopName)
{
    public static World Build(Node root)
    {
        var (blueprint, world) = (Blueprint.Shared, root.AddChild("World"));
        foreach (var build in blueprint.Scenery)
            build(world);

        world.AddChild("Indoors").Add(new Enclosure(Plan.Indoors, Plan.OpeningsToStreet));
        AddLightBar(world);
        CeilingFans.AddTo(world);
        return new World(
            [.. blueprint.ShopExpansions.Select(build => build(world))],
            [.. blueprint.StorageExpansions.Select(build => build(world))],
            OwnPaint(world),
            blueprint.Floor(world).Get<MeshRenderer>(),
            world.AddChild("Shop name", Plan.ShopName.Position));
    }

    private static Material OwnPaint(Node world)
    {
        var paint = new Material { Color = Surfaces.WallPaint.Color };
        foreach (var wall in world.AllInTree<MeshRenderer>().Where(renderer => renderer.Material == Surfaces.WallPaint))
            wall.Material = paint;

        return paint;
    }

    private static void AddLightBar(Node world)
    {
        var bar = world.AddModel("Light bar", Vehicles.LightBar, Vehicles.LightBarAt, Plan.Van.Yaw);
        var warning = bar.Add(new LightbarDemo { Lightbar = true, speed = 4 });
        foreach (var side in new[] { -1, 1 })
        {
            var beacon = bar.AddModel("Beacon", Vehicles.Beacon, new(0, 0.06f, side * 0.4f), side * 45);
            warning.rotor.Add(beacon);
            warning.lights.Add(beacon.AddModel("Lamp", Vehicles.BeaconLamp));
        }
    }
}
