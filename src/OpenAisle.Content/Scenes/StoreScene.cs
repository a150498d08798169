/*
 * Builds a store scene by running a fixed list of steps over one StoreSet, which carries the root,
 * the hubs and the parts that later steps need. The order of the list is the order of dependency:
 * DeliveryBay, for one, writes to the SpawnBox that AddHubs makes and to the Hud set after it.
 * Build hands control back after each step, so the caller sets the pace.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Content.Fixtures;
using OpenAisle.Content.Furniture;
using OpenAisle.Content.Goods;
using OpenAisle.Content.People;
using OpenAisle.Content.Screens;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Scenes;

/// <summary>The scene in which the game is played. Each day has a new one.</summary>
public static class StoreScene
{
    /// <summary>The hubs come first, so that they have had their first run before anything that leans on them.</summary>
    private static readonly Action<StoreSet>[] Subjects =
    [
        AddHubs,
        AddWorld,
        Assortment.Install,
        set => set.Economy.MainPlayer = PlayerRig.Build(set.Root, set.Hub, Plan.PlayerStart.Position, Plan.PlayerStart.Yaw),
        set => set.Hud = Hud.Build(set.Root, set.Hub, set.Economy),
        PlayerHands.Install,
        Advertising.Install,
        LevelBar.Install,
        ClockChip.Install,
        NextDayControl.Install,
        ContextButtons.Install,
        Furnishings.Install,
        EraserControls.Install,
        ReviewCard.Install,
        PricePanel.Install,
        RestockPicker.Install,
        StorageDoor.Install,
        OpenSign.Install,
        NamingPanel.Install,
        ComputerScreen.Install,
        ComputerDesk.Install,
        DeliveryBay.Install,
        StockBoxes.Install,
        Dumpster.Install,
        ExplosiveCrate.Install,
        CustomerTraffic.Install,
        Register.Install,
        CardTerminal.Install,
        Till.Install,
        DeveloperPanel.Install,
        SettingsPanel.Install,
    ];

    /// <summary>
    /// An iterator, so nothing is built until the caller enumerates it, and a caller that stops
    /// early leaves the scene half built.
    /// </summary>
    public static IEnumerable<float> Build(Node root, bool developer)
    {
        var set = new StoreSet(root, developer);
        for (var done = 0; done < Subjects.Length; done++)
        {
            Subjects[done](set);
            // The share of steps finished, ending at exactly 1. The 1f matters: whole-number
            // division would give 0 until the last step.
            yield return (done + 1f) / Subjects.Length;
        }
    }

    private static void AddHubs(StoreSet set)
    {
        var hubs = set.Root.AddChild("Hubs").With(set.Hub).With(set.Shop).With(new SoundSource());
        set.Hub.sfxHandler = hubs.Add(new SFXHandler { clips = SoundEffects.Clips });
        set.Hub.outsideSaver = hubs.Add(new OutsideSaver());
        set.Hub.spawnBox = hubs.Add(new SpawnBox());
        hubs.With(new AutoSaveManager()).With(new ReloadLoad()).With(new DailyStats());
        // This is the same object as set.Economy, so steps may reach it by either path.
        set.Hub.saveData = set.Root.AddChild("Economy").Add(set.Economy);
    }

    private static void AddWorld(StoreSet set)
    {
        // Stored on the set as well, because World there is null until this step has run.
        var (world, economy) = (set.World = World.Build(set.Root), set.Economy);
        // Walls are matched to the economy's fields by index alone, so reordering them in World
        // would make an expansion take down the wrong wall.
        economy.removeWall = world.ShopWalls[0];
        economy.removeWallLV2 = world.ShopWalls[1];
        economy.removeWallLV3 = world.ShopWalls[2];
        economy.storageWall01 = world.StorageWalls[0];
        economy.storageWall02 = world.StorageWalls[1];
        economy.ShopMaterial = world.WallPaint;
        economy.ShopName = ShopSign.AddTo(world.ShopName);
        set.Root.AddChild("Lights").Add(new SwitchLights
        {
            brightLightmap = Daylight.DayLightmap,
            darkLightmap = Daylight.NightLightmap,
            daySkybox = Daylight.DaySky,
            nightSkybox = Daylight.NightSky,
        });
    }
}
