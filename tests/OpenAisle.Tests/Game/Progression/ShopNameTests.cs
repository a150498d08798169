/*
 * Follows the shop's name from the naming panel to the sign, and the wall colour from the picker
 * to the material, each through a relaunch. The starting money of 700 is tied to the first naming,
 * so most checks compare sign, balance and panel state together through Shown. New-shop tests stop
 * at the open panel by way of AtNamingPanel, while the renaming and painting tests start in a shop
 * that already runs.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class ShopNameTests
{
    private static (string Sign, float Balance, bool Asking) Shown =>
        (Hub.saveData.ShopName.Text, SaveGameData.Balance, Hub.saveData.giveName.IsActive);

    /// <summary>
    /// The rows cover markup, which must appear as typed, an empty name, which is accepted, and a
    /// name rubbed out again: "x" and one Backspace leave "".
    /// </summary>
    [Theory]
    [InlineData("Wasd <b>Market", 0, "Wasd <b>Market")]
    [InlineData("", 0, "")]
    [InlineData("x", 1, "")]
    public void A_new_shop_is_named_by_just_typing_and_is_paid_once(string typed, int rubbedOut, string sign)
    {
        using var game = AtNamingPanel();
        // Nothing is tapped first, so the panel's field must already have the keyboard when it
        // opens.
        game.Stage.Input.Type(typed);
        for (var i = 0; i < rubbedOut; i++)
            game.Shopkeeper.Press(Key.Backspace);

        game.Shopkeeper.Press(Key.Enter);
        Assert.Equal((sign, 700, false), Shown);

        game.Relaunch();
        // A balance still at 700 shows that the relaunch did not pay a second time.
        Assert.Equal((sign, 700, false), Shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_game_killed_at_the_naming_panel_still_has_its_starting_money(int framesShown)
    {
        using var game = Playthrough.AtTitle();
        game.Shopkeeper.ChooseLanguage(0).Start();
        // The panel is up but not confirmed. Relaunching 0 or 2 frames later must find the money
        // already saved.
        game.Host.WaitUntil(() => Hub.Exists() && Hub.saveData.giveName.IsActive, 120);
        game.Host.Step(framesShown);

        game.Relaunch();

        Assert.Equal(700, SaveGameData.Balance);
    }

    [Fact]
    public void Renaming_pays_nothing_and_takes_a_long_name_only_as_far_as_the_sign_shows_it_on_two_lines()
    {
        using var game = Playthrough.InShop();
        foreach (var word in new[] { "Greengrocery ", "W", "بقالة الحي ", "🍎" })
        {
            // Sixty repeats are far too long in each script; "W" gives 60 characters and must be
            // cut to between 10 and 50.
            var name = string.Concat(Enumerable.Repeat(word, 60));
            game.Shopkeeper.NameShop(name);
            var sign = Hub.saveData.ShopName.Shown!;

            // The stored name must be exactly the part that the sign could show, not the longer
            // text that was typed.
            Assert.Equal((name[..sign.Characters.Length], 700, false), Shown);
            Assert.InRange(sign.Characters.Length, 10, name.Length - 10);
            Assert.False(sign.Overflows);
            // Height divided by line height gives the number of lines; the extra 0.01 allows for
            // rounding.
            Assert.InRange(sign.Size.Y / (sign.TypeSize * TextLayout.LineSpacing), 1, 2.01f);
        }

        game.Shopkeeper.OpenComputer().Tap("My shop").Wait(0.1f);
        var field = game.Stage.Running<ShopName>().ToList().Single().ShopNameField;
        Assert.Equal(Hub.saveData.ShopName.Text, field.Text);
        // The apples came last in the loop, so they are the current name. The field shortens them
        // on screen with an ellipsis while its Text stays whole, and Enter must save the whole.
        Assert.Matches("^(🍎)+…$", field.Shown);
        game.Shopkeeper.Press(Key.Enter);
        game.Relaunch();
        Assert.Equal(field.Text, Hub.saveData.ShopName.Text);
        Assert.False(Hub.saveData.ShopName.Shown!.LacksGlyphs);
    }

    [Fact]
    public void The_walls_are_painted_only_with_the_upgrade_and_keep_their_colour()
    {
        using var game = Playthrough.InShop();
        Assert.Null(game.Shopkeeper.OpenComputer().Tap("My shop").FindButton("Paint"));
        // The upgrade is set and saved directly, without a purchase, so that the relaunch below
        // finds it too.
        SaveGameData.canColor = true;
        SaveGameData.SaveCanColor();
        var before = Hub.saveData.ShopMaterial.Color;

        game.Shopkeeper.Wait(0.1f).Tap("Paint").Wait(0.3f);
        // Painting hides these three screens, and Escape must bring back all of them.
        Assert.DoesNotContain([Hub.Tulo, Hub.HUD, Hub.ComputerUI], screen => screen.IsActive);
        var green = game.Stage.Running<ColorPicker>().ToList().Single().greenSlider;
        // A tap on the slider's node lands at its middle, which is where the 0.5 below comes from.
        game.Shopkeeper.Tap(green.Node).Press(Key.Escape);
        Assert.DoesNotContain([Hub.Tulo, Hub.HUD, Hub.ComputerUI], screen => !screen.IsActive);
        game.Shopkeeper.Wait(0.3f).Tap("Paint");
        game.Relaunch();

        Assert.Equal(0.5f, green.Value, 0.01f);
        // Red and blue must come back untouched; the green slider alone was moved.
        Assert.Equal(before with { G = green.Value }, Hub.saveData.ShopMaterial.Color);
    }

    private static Playthrough AtNamingPanel() =>
        Playthrough.AtTitle().After(game => game.Shopkeeper.ChooseLanguage(0).Start().WaitForShop());
}
