using OpenAisle.Content.People;
using OpenAisle.Content.Screens;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;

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
        var floor = root.AddChild("Floor", new Vector3(0, -0.5f, 0));
        floor.Add(new BoxCollider(new Vector3(100, 1, 100)));
        economy.removeWall = economy.removeWallLV2 = economy.removeWallLV3 = floor.AddChild("Wall");
        economy.storageWall01 = economy.storageWall02 = economy.giveName = floor.AddChild("Wall");
        economy.ShopName = floor.AddChild("Sign").Add(new Label());
        economy.ShopMaterial = new Material();
    }

    private void AddPlayer() => economy.MainPlayer = PlayerRig.Build(root, hub, Vector3.Zero, 0);

    private void AddScreens() => Hud.Build(root, hub, economy);
}
