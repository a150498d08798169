/*
 * Creates the HUD and cover nodes for the hub and the economy; HUD and Tulo share one node.
 */
namespace OpenAisle.Content.Screens;

public static class Hud
{
    public static void Build(Node root, GlobalVariables hub, SaveGameData economy)
    {
        hub.HUD = hub.Tulo = root.AddChild("HUD");
        hub.balanceText = hub.HUD.Add(new Label());
        economy.LoadingCanv = root.AddChild("Cover");
    }
}
