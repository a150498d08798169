/*
 * Tries the parts laid over the shop: notices, touch controls, key hints and dialogs. Each test
 * starts its own playthrough, acts through the Hub or the shopkeeper, and waits a little before it
 * looks, so that the stage can run and fades can settle.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Content.Screens;

public sealed class ScreenTests
{
    [Fact]
    public void Notices_stack_without_overlapping_and_see_themselves_out()
    {
        using var game = Playthrough.InShop();
        var stack = Hub.notificationHandler.notifyContent;
        // Whatever the stack already holds is counted first, so that only the two new notices are
        // measured.
        var before = stack.Children.Count;

        // Six repeats make 126 characters, enough to need more lines than the short notice.
        Hub.notificationHandler.ShowNotification(string.Concat(Enumerable.Repeat("A long notice wraps. ", 6)));
        Hub.notificationHandler.ShowNotification("Short");
        game.Shopkeeper.Wait(1);

        var plates = stack.Children.Skip(before).Select(notice => game.Stage.Ui.ScreenRect(notice)!.Value).ToArray();
        // The first notice must be the taller, and its lower edge may touch the upper edge of the
        // second but not pass it.
        Assert.True(plates[0].Height > plates[1].Height && plates[0].Max.Y <= plates[1].Y);
        Assert.All(stack.AllInTree<Label>(), label => Assert.False(label.Shown!.Overflows));
        game.Shopkeeper.Wait(8);
        Assert.Empty(stack.AllInTree<Notice>());
    }

    [Fact]
    public void The_touch_controls_show_to_a_free_pointer_but_not_behind_a_panel()
    {
        using var game = Playthrough.InShop(new SavedShop().Write);
        var fade = game.Stage.Running<TouchFade>().Last!;
        // Alt stays held throughout the action, so the pointer is still free when the dialog
        // opens, and only the panel can account for the controls fading.
        game.Shopkeeper.Holding(Key.Alt, () =>
        {
            game.Shopkeeper.Wait(0.3f);
            Assert.Equal(1, fade.Opacity);

            var panels = new Node("Panels");
            panels.Dialog("Dialog", TitleTexts.GettingReady, Icons.Shop, width: 600).Root.Show();
            game.Stage.Scenes.Root.Attach(panels);
            game.Shopkeeper.Wait(0.3f);
            Assert.Equal(0, fade.Opacity);
        });
    }

    [Fact]
    public void The_line_of_key_hints_names_every_key_that_an_on_screen_control_answers_to_and_the_mouse_for_looking()
    {
        using var game = Playthrough.InShop();
        var hints = Hub.Tulo.FindActive("Hints")!;
        game.Shopkeeper.Wait(0.3f);

        string[] walking = ["W", "A", "S", "D"];
        // The walking keys are added by hand to those of the on-screen VirtualKey controls.
        var answered = Hub.Tulo.AllInTree<VirtualKey>().Select(key => key.Key.ToString()).Concat(walking);
        var named = hints.AllInTree<Label>().Where(label => label.Node.Parent!.Name == "Key").Select(label => label.Text);
        var pictured = hints.AllInTree<Picture>().Where(icon => icon.Node.Parent!.Name == "Key").Select(icon => icon.Sprite);
        // This looks one way only: a key answered but not named fails, while a hint for some
        // further key passes.
        Assert.Empty(answered.Except(named));
        Assert.Contains(Icons.MouseMove, pictured);
        Assert.True(hints.Get<Fade>().Opacity > 0);
    }

    [Fact]
    public void A_flood_of_notices_leaves_the_newest_four_and_over_the_computer_only_one()
    {
        using var game = Playthrough.InShop();

        // Seven notices are sent, of which d to g are left in the order they came. Opening the
        // computer then narrows these four to g, with no new notice sent.
        foreach (var text in "abcdefg")
            Notify(text.ToString());
        game.Shopkeeper.Wait(0.3f);

        Assert.Equal(["d", "e", "f", "g"], game.Notices);
        Hub.ComputerUI.Show();
        game.Shopkeeper.Wait(0.3f);
        Assert.Equal(["g"], game.Notices);
    }

    [Fact]
    public void A_dialog_frees_the_pointer_marks_the_tab_that_was_tapped_and_closes_on_Esc()
    {
        using var game = Playthrough.InShop();
        var panels = new Node("Panels");
        var dialog = panels.Dialog("Dialog", TitleTexts.GettingReady, Icons.Shop, width: 600);
        dialog.CloseButton().OnClick(() => dialog.Root.Hide());
        var tabs = dialog.Body.Row();
        Node[] both = [tabs.Tab(TitleTexts.Start, Icons.Play).Node, tabs.Tab(TitleTexts.LanguageName, Icons.Globe).Node];
        game.Stage.Scenes.Root.Attach(panels);

        dialog.Root.Show();
        game.Shopkeeper.Wait(0.5f).Tap(both[1]);

        Assert.False(game.Stage.Input.WantsMouseCaptured);
        // The tapped second tab takes the Secondary face and the first is Quiet, so the mark is
        // read from the colours in tab order.
        Assert.Equal([ButtonLook.Quiet.Face, ButtonLook.Secondary.Face], both.Select(tab => tab.Get<Picture>().Color));
        game.Shopkeeper.Press(Key.Escape).Wait(0.1f);
        // The mouse is wanted again only once the dialog is hidden, which shows that Esc reached
        // its close button.
        Assert.True(game.Stage.Input.WantsMouseCaptured);
    }
}
