/*
 * Closes the window of a running game and checks when it may quit: at once while the saves
 * succeed, and only after an answer while they fail. To make them fail, a test holds a
 * BlockedFolder over the save folder and waits longer than one check of the saves, so that the
 * game has noticed before the window is closed. The outcome is read from the input's WantsToQuit
 * and from the node of the guard's question. AssertAsked and AssertPlaysOn describe the two states
 * between which the longest test moves back and forth.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Game.Core;

public sealed class QuitGuardTests
{
    private const int Russian = 4;

    /// <summary>
    /// Half a second more than the interval, so that a wait of this length spans a check of the
    /// saves at whatever point between two checks it begins.
    /// </summary>
    private static readonly float Check = SaveWarning.CheckInterval + 0.5f;

    [Fact]
    public void While_everything_is_saved_closing_quits_at_once()
    {
        using var game = Playthrough.AtTitle();
        game.Shopkeeper.WaitForLanguages().CloseWindow();

        Assert.True(game.Stage.Input.WantsToQuit);
        Assert.Null(Question(game));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void While_the_saves_fail_closing_asks_first_and_only_quit_anyway_quits(bool byTouch)
    {
        using var game = Playthrough.InShop(language: Russian);
        var keeper = game.Shopkeeper;
        keeper.PlaysByTouch = byTouch;
        var blocked = new BlockedFolder(game.SaveFolder);
        try
        {
            keeper.Wait(Check);
            Assert.True(game.Stage.Input.WantsMouseCaptured || byTouch);
            // Found while nothing covers it, because its node is used later to probe whether a tap
            // still reaches the HUD.
            var gear = keeper.FindButton("Settings")!.Node;

            // The window's close button and the system's close keys both send a request; a second one is no answer.
            keeper.CloseWindow().CloseWindow().Wait(1);
            AssertAsked(game, gear);

            keeper.Press(Key.Escape);
            AssertPlaysOn(game);
            // Enter closes the question just as Escape does, without quitting, so neither key ends
            // a game whose saves fail.
            keeper.CloseWindow().Press(Key.Enter);
            AssertPlaysOn(game);
            Assert.True(game.Stage.Input.WantsMouseCaptured || byTouch);
            Assert.True(keeper.CanTap(gear));

            // Should the disk take the saves while the question is up, it goes, and the next close quits.
            keeper.CloseWindow();
            AssertAsked(game, gear);
            blocked.Dispose();
            keeper.Wait(Check);
            AssertPlaysOn(game);
            Assert.Contains(SaveTexts.AllSaved.Russian, game.Notices);

            // The same variable takes the second obstacle, so that the finally block frees the
            // folder whichever of the two is in place when an assertion fails.
            blocked = new BlockedFolder(game.SaveFolder);
            keeper.Wait(Check).CloseWindow().Tap(QuitTexts.QuitAnyway.Russian);
            Assert.True(game.Stage.Input.WantsToQuit);
        }
        finally
        {
            blocked.Dispose();
        }

        // The folder is free again, and the game needs one more check to find that out before it
        // is relaunched.
        game.Shopkeeper.Wait(Check);
        Assert.Equal(SaveOutage.None, game.Stage.Saves.Outage);

        // With the disk back before the question could be put, closing quits at once.
        game.Relaunch();
        using (new BlockedFolder(game.SaveFolder))
            game.Shopkeeper.Wait(Check);

        // No wait separates the folder's return from this request, so the game may still count its
        // saves as failing. The request has to be settled by how the disk is now, not by what the
        // last check found.
        game.Shopkeeper.CloseWindow();
        Assert.True(game.Stage.Input.WantsToQuit);
        Assert.Null(Question(game));
    }

    [Fact]
    public void The_question_takes_its_keys_from_a_field_beneath_it()
    {
        using var game = Playthrough.AtTitle();
        var keeper = game.Shopkeeper.WaitForLanguages();
        using (new BlockedFolder(game.SaveFolder))
        {
            keeper.ChooseLanguage(0).Start().WaitForShop().Wait(Check);
            // Without a focused field beneath the question, the key press below would prove
            // nothing about who receives it.
            Assert.NotNull(game.Stage.Ui.Focus);

            // Q answers the question with quitting. Had the field kept the keyboard, the letter
            // would have gone there and the game would play on.
            keeper.CloseWindow().Press(Key.Q);
            Assert.True(game.Stage.Input.WantsToQuit);
        }

        game.Shopkeeper.Wait(Check);
    }

    /// <summary>The question's node, while it is on the screen.</summary>
    private static Node? Question(Playthrough game) =>
        game.Stage.Running<QuitGuard>().ToList().Single().question is { IsActive: true } shown ? shown : null;

    private static void AssertAsked(Playthrough game, Node gear)
    {
        Assert.False(game.Stage.Input.WantsToQuit);
        var words = Question(game)!.AllInTree<Label>().Select(label => label.Text).ToList();
        Assert.Contains(QuitTexts.Question.Russian, words);
        Assert.Contains(QuitTexts.Why(SaveOutage.FolderGone, game.SaveFolder).Russian, words);

        // Over the HUD, wholly on the screen, with the pointer free to answer.
        Assert.False(game.Shopkeeper.CanTap(gear));
        Assert.False(game.Stage.Input.WantsMouseCaptured);
        Assert.NotNull(game.Shopkeeper.FindButton(QuitTexts.KeepPlaying.Russian));
        var card = game.Stage.Ui.ScreenRect(Question(game)!.Children.Single(child => child.Name == "Card"))!.Value;
        // The default vector is the corner at zero, so the rectangle spans the whole view and the
        // card must lie inside it on all four sides.
        Assert.True(Rect.Between(default, game.Stage.View.Size).Holds(card), $"The question stands at {card}.");
    }

    private static void AssertPlaysOn(Playthrough game)
    {
        Assert.False(game.Stage.Input.WantsToQuit);
        Assert.Null(Question(game));
    }
}
