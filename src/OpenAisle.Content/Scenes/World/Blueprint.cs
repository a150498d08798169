/*
 * Draws the fixed parts of the world once and bakes their light for day and for night. Each Draw
 * call fills a Lot, collects its lights and finishes it against the shared bakery, giving back a
 * function that scenes use to place the result. The constructor must make all its Draw calls
 * before the two bakes, which work from what the bakery and the list of lights hold by then. Floor
 * and removable walls are kept apart from the scenery so that they can be handled singly.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics.Baking;

namespace OpenAisle.Content.Scenes;

/// <summary>The whole world as meshes and baked light. It is drawn up once, and every scene is built from it.</summary>
internal sealed class Blueprint
{
    /// <summary>
    /// Being lazy also matters for order: static fields are set from the top down, so building the
    /// instance right here would find the bake options below still null. If the constructor throws,
    /// Lazy keeps the exception and throws it again on later reads.
    /// </summary>
    private static readonly Lazy<Blueprint> Drawn = new(() => new Blueprint());

    private static readonly BakeOptions Close = new(TexelsPerMeter: 8);
    private static readonly BakeOptions Outdoors = new(TexelsPerMeter: 6);
    private static readonly BakeOptions Far = new(TexelsPerMeter: 3);
    /// <summary>
    /// These walls can be taken away during play, but the light is baked only once, so a shadow
    /// cast by one would stay behind after it had gone.
    /// </summary>
    private static readonly BakeOptions Removable = Close with { CastsShadows = false };

    private readonly LightBakery bakery = new(Drafting.Span(
        Plan.StreetLeft - Plan.GatehouseDepth, Plan.StreetRight + Plan.GatehouseDepth, 0, Plan.CeilingHeight,
        Plan.GardenHedge, Plan.ShopBack));

    private readonly List<(Fitting Fitting, Vector3 Position)> lights = [];

    private Blueprint()
    {
        // The floor's bounds are where the building grid starts, so it stays one mesh.
        Floor = Draw("Shop floor", Close, ShopRoom.Floor, splitsByFacing: false);
        ShopExpansions =
        [
            Draw("First shop wall", Removable, ShopWalls.FirstBack),
            Draw("Second shop wall", Removable, ShopWalls.FirstLeft),
            Draw("Third shop wall", Removable, ShopWalls.SecondLeft),
        ];
        StorageExpansions =
        [
            Draw("First storage wall", Removable, Storage.FirstBack),
            Draw("Second storage wall", Removable, Storage.FirstRight),
        ];
        // The spread runs the deferred Select over the houses here and now. Left unenumerated,
        // they would be drawn only after the bakes and would miss them.
        Scenery = [.. Building(), .. Outside()];
        // By day only fittings marked BurnsByDay give light; the night bake takes them all.
        Day = bakery.Bake(Lighting.Day(lights.Where(light => light.Fitting.BurnsByDay).Select(LampOf)));
        Night = bakery.Bake(Lighting.Night(lights.Select(LampOf)));
    }

    public static Blueprint Shared => Drawn.Value;

    public Func<Node, Node> Floor { get; }

    public Func<Node, Node>[] ShopExpansions { get; }

    public Func<Node, Node>[] StorageExpansions { get; }

    public Func<Node, Node>[] Scenery { get; }

    public Lightmap Day { get; }

    public Lightmap Night { get; }

    private static Lamp LampOf((Fitting Fitting, Vector3 Position) light) => light.Fitting.At(light.Position);

    private Func<Node, Node>[] Building() =>
    [
        Draw("Shop front wall", Close, ShopWalls.Front),
        Draw("Shop right wall", Close, ShopWalls.Right),
        Draw("Shop back wall", Close, ShopWalls.Back),
        Draw("Shop left wall", Close, ShopWalls.Left),
        Draw("Shop ceiling", Outdoors, ShopRoom.Ceiling),
        Draw("Doorway", Close, ShopRoom.Doorway),
        Draw("Facade", Close, ShopFacade.Build),
        Draw("Flats", Outdoors, ShopFacade.Flats),
        Draw("Storage", Outdoors, Storage.Room),
    ];

    private Func<Node, Node>[] Outside() =>
    [
        Draw("Yard", Outdoors, Yard.Build),
        Draw("Roofs behind the yard", new BakeOptions(TexelsPerMeter: 1), Yard.Roofs),
        Draw("Trees behind the yard", new BakeOptions(TexelsPerMeter: 1), Yard.TreesBehind),
        Draw("Van", Outdoors, Vehicles.Van),
        Draw("Street", Outdoors, Street.Ground),
        Draw("Red car", Outdoors,
            lot => Vehicles.Car(lot, new(-3, Plan.RoadLevel, Plan.FarKerb + 1.1f), 0, Palette.Red)),
        Draw("Yellow car", Outdoors,
            lot => Vehicles.Car(lot, new(15, Plan.RoadLevel, Plan.FarKerb + 1.1f), 0, Palette.Yellow)),
        Draw("Near kerb, left", Far, StreetFurniture.NearLeft),
        Draw("Near kerb, right", Far, StreetFurniture.NearRight),
        Draw("Far kerb, left", Far, StreetFurniture.FarLeft),
        Draw("Far kerb, right", Far, StreetFurniture.FarRight),
        Draw("Left neighbour", Outdoors, Houses.LeftNeighbor),
        Draw("Right neighbour", Outdoors, Houses.RightNeighbor),
        Draw("Left gatehouse", Far, StreetEnd.Left),
        Draw("Right gatehouse", Far, StreetEnd.Right),
        .. Houses.Opposite.Select(house => Draw("House", Far, lot => Houses.Across(lot, house))),
    ];

    /// <summary>
    /// Only the shop floor passes false for splitsByFacing. The lot is not kept, so its lights have
    /// to be copied out here for the bakes.
    /// </summary>
    private Func<Node, Node> Draw(string name, BakeOptions options, Action<Lot> build, bool splitsByFacing = true)
    {
        var lot = new Lot(name, options);
        build(lot);
        lights.AddRange(lot.Lights);
        return lot.Finish(bakery, splitsByFacing);
    }
}
