using OpenAisle.Autoplay;
using OpenAisle.Engine.Input;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    private void Card()
    {
        PayingByCard();
        StatementAtTerminal();
    }

    private void PayingByCard()
    {
        using var game = Playthrough.AtTitle(new SavedShop().Write);
        game.Settings = new() { StoreAddress = "https://example.org", CommunityAddress = "https://example.org" };
        game.RelaunchToTitle();
        var keeper = game.Shopkeeper.Wait(1);
        Shoot("community");
        keeper.EnterShop(language);

        // No note is large enough for this basket, so it is paid by card.
        game.SendToRegister(("Pasta", 64.5f), ("Tomato Soup", 47.84f));
        keeper.EnterRegister().ScanAll();
        Shoot("held-out");
        keeper.TakeCard();
        Shoot("terminal");
        keeper.TypeAmount("121").Press(Key.Enter).Wait(0.4f);
        Shoot("refused");
        keeper.TypeAmount("112.34");
        Shoot("typed");
        keeper.Press(Key.Enter).Wait(0.3f);
        Shoot("accepted");
        keeper.Wait(3.6f);
        Shoot("review");
    }

    /// <summary>The day ends while the terminal is still open, and the statement lies over it.</summary>
    private void StatementAtTerminal()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, language);
        var keeper = game.Shopkeeper.FlipSign();
        game.SendToRegister(("Pasta", 64.5f), ("Tomato Soup", 47.84f));
        keeper.EnterRegister().ScanAll().TakeCard().SkipToClosingTime().ReadStatement();
        keeper.Wait(1);
        Shoot("statement");
    }
}
