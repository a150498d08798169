using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    public GameClock Clock => Stage.Running<GameClock>().ToList().Single();

    /// <summary>The statement, while it is on the screen.</summary>
    public DayFinalizerData? Statement => Stage.Running<DayFinalizerData>().ToList().SingleOrDefault();

    /// <summary>Opens the shop and leaves the game alone until 20:00, which passes in a single frame.</summary>
    public Shopkeeper SkipToClosingTime()
    {
        if (!Shop.Open)
            FlipSign();

        host.Step();
        host.WallClock.Advance((GameClock.EndTime - Clock.currentTime) / Clock.Faster);
        host.Step(2);
        return this;
    }

    /// <summary>Ends the day, which must have reached 20:00, and gives the statement with its charges paid.</summary>
    public DayFinalizerData ReadStatement()
    {
        if (Statement is null)
            Wait(0.05f).Press(Key.N).Wait(PanelOpens);

        return Statement ?? throw new ShopkeeperException("The day cannot be ended now.");
    }

    /// <summary>Goes by way of the statement to standing in the restored shop next morning.</summary>
    public Shopkeeper StartNextDay()
    {
        ReadStatement();
        Press(Key.Enter);
        host.WaitUntil(() => Stage.Scenes.CurrentName == SceneNames.BetweenDays, within: 1);
        return CloseAd().WaitForShop();
    }
}
