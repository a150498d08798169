using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;

namespace OpenAisle.Content;

/// <summary>The way in for every host.</summary>
public static class OpenAisleGame
{
    /// <summary>Starts the game at its title.</summary>
    /// <param name="developer">Adds the developer's tools to the store.</param>
    public static Stage Launch(Host host, bool developer)
    {
        ClassWideState.Reset();
        var stage = new Stage(
            host,
            [
                SceneDefinition.Small(SceneNames.Title, TitleScene.Build),
                new SceneDefinition(SceneNames.Store, root => new StoreScene(root, developer).Build()),
                SceneDefinition.Small(SceneNames.BetweenDays, BetweenDaysScene.Build),
            ]);
        stage.Scenes.Load(SceneNames.Title);
        return stage;
    }
}
