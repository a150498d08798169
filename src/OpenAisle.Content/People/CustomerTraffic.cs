using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;
using OpenAisle.Game.Customers;

namespace OpenAisle.Content.People;

/// <summary>The customers' way through the scene: from the ends of the street to the window, in, and away.</summary>
internal static class CustomerTraffic
{
    private const float BellHalvedAt = 25;

    /// <summary>A thin curtain on the inner side, which those who pass along the shop's front do not brush.</summary>
    private static readonly Vector3 Doorway = Plan.Entrance.Size with { Z = 0.05f };

    private static readonly Vector3 ExitSize = new(1, 2, 1);

    public static void Install(StoreSet set)
    {
        var street = set.Root.AddChild("Customers");
        Node[] Points(string name, Vector3[] places) => [.. places.Select(place => street.AddChild(name, place))];

        street.With(new NPC_Spawner { NPC = CustomerTemplates.Build(), Spawns = Points("Spawn", Plan.Spawns) })
            .With(new ComplainSystem());
        set.Shop.shopItemGiver = street.Add(new ShopItemGiver());
        set.Shop.LookWaypoints = Points("Window spot", Plan.WindowSpots);
        set.Hub.WindowLook = street.AddChild("Window look", Plan.WindowLook);

        street.AddChild("Entrance", Plan.Entrance.Center with { Z = Plan.ShopFront + Doorway.Z })
            .With(new BoxCollider(Doorway) { IsTrigger = true })
            .With(new SoundSource { HalvedAt = BellHalvedAt })
            .With(new NPCEnter { bellClip = SoundEffects.DoorBell });

        var exit = street.AddChild("Exit", Plan.Exit)
            .With(new BoxCollider(ExitSize) { IsTrigger = true, Center = Vector3.UnitY * ExitSize.Y / 2 })
            .With(new npcKill());
        set.Shop.LeaveWaypoints = [exit];
    }
}
