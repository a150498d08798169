using OpenAisle.Content.People;
using OpenAisle.Content.Screens;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Scenes;

/// <summary>The scene in which the game is played. Each day has a new one.</summary>
public sealed class StoreScene(Node root, bool developer)
{
    private readonly GlobalVariables hub = new();
    private readonly ShopVariable shop = new();
    private readonly SaveGameData economy = new();

    public bool Developer => developer;

    public IEnumerable<float> Build()
    {
        Action[] steps = [AddHubs, AddWorld, AddPlayer, AddScreens];
        for (var done = 0; done < steps.Length; done++)
        {
            steps[done]();
            yield return (done + 1f) / steps.Length;
        }
    }

    // These come first, so that they are created and have their first run before anything that leans on them.
    private void AddHubs()
    {
        var hubs = root.AddChild("Hubs");
        hubs.Add(hub);
        hubs.Add(shop);
        hubs.Add(new SoundSource());
        hub.sfxHandler = hubs.Add(new SFXHandler { clips = SoundEffects.Clips });
        hub.outsideSaver = hubs.Add(new OutsideSaver());
        hubs.Add(new AutoSaveManager());
        hubs.Add(new ReloadLoad());
        hub.saveData = root.AddChild("Economy").Add(economy);
        root.AddChild("Music").Add(new SoundSource { Loop = Music.Loop });
    }

    private void AddWorld()
    {
        var world = World.Build(root);
        (economy.removeWall, economy.removeWallLV2, economy.removeWallLV3) = (world.ShopWalls[0], world.ShopWalls[1], world.ShopWalls[2]);
        (economy.storageWall01, economy.storageWall02) = (world.StorageWalls[0], world.StorageWalls[1]);
        economy.ShopMaterial = world.WallPaint;
        economy.ShopName = ShopSign.AddTo(world.ShopName);
        economy.giveName = root.AddChild("Naming");
        root.AddChild("Lights").Add(new SwitchLights
        {
            brightLightmap = Daylight.DayLightmap,
            darkLightmap = Daylight.NightLightmap,
            daySkybox = Daylight.DaySky,
            nightSkybox = Daylight.NightSky,
        });
    }

    private void AddPlayer() => economy.MainPlayer = PlayerRig.Build(root, hub, Plan.PlayerStart.Position, Plan.PlayerStart.Yaw);

    private void AddScreens() => Hud.Build(root, hub, economy);
}
