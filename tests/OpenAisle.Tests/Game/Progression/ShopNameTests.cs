using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Tests.Game.Progression;

public sealed class ShopNameTests
{
    private static (string Sign, float Balance, bool Asking) Shown =>
        (Hub.saveData.ShopName.Text, SaveGameData.Balance, Hub.saveData.giveName.IsActive);

    [Theory]
    [InlineData("Wasd <b>Market", 0, "Wasd <b>Market")]
    [InlineData("", 0, "My Shop")]
    [InlineData("x", 1, "")]
    public void A_new_shop_is_named_by_just_typing_and_is_paid_once(string typed, int rubbedOut, string sign)
    {
        using var game = AtNamingPanel();
        game.Stage.Input.Type(typed);
        for (var i = 0; i < rubbedOut; i++)
            game.Shopkeeper.Press(Key.Backspace);

        game.Shopkeeper.Press(Key.Enter);
        Assert.Equal((sign, 700, false), Shown);

        game.Relaunch();
        Assert.Equal((sign, 700, false), Shown);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    public void A_game_killed_at_the_naming_panel_still_has_its_starting_money(int framesShown)
    {
        using var game = Playthrough.AtTitle();
        game.Shopkeeper.ChooseLanguage(0).Start();
        game.Host.WaitUntil(() => Hub.Exists() && Hub.saveData.giveName.IsActive, 120);
        game.Host.Step(framesShown);

        game.Relaunch();

        Assert.Equal(700, SaveGameData.Balance);
    }

    [Fact]
    public void Renaming_pays_nothing_and_a_long_or_right_to_left_name_fits_the_sign()
    {
        using var game = Playthrough.InShop();
        foreach (var word in new[] { "Greengrocery ", "W", "بقالة الحي " })
        {
            var name = string.Concat(Enumerable.Repeat(word, 12));
            game.Shopkeeper.NameShop(name);

            Assert.Equal((name, 700, false), Shown);
            Assert.False(Hub.saveData.ShopName.Shown!.Overflows);
        }
    }

    [Fact]
    public void The_walls_are_painted_only_with_the_upgrade_and_keep_their_colour()
    {
        using var game = Playthrough.InShop();
        Assert.Null(game.Shopkeeper.OpenComputer().Tap("My shop").FindButton("Paint"));
        SaveGameData.canColor = true;
        SaveGameData.SaveCanColor();
        var before = Hub.saveData.ShopMaterial.Color;

        game.Shopkeeper.Wait(0.1f).Tap("Paint").Wait(0.3f);
        Assert.DoesNotContain([Hub.Tulo, Hub.HUD, Hub.ComputerUI], screen => screen.IsActive);
        var green = game.Stage.Running<ColorPicker>().ToList().Single().greenSlider;
        game.Shopkeeper.Tap(green.Node).Press(Key.Escape);
        Assert.DoesNotContain([Hub.Tulo, Hub.HUD, Hub.ComputerUI], screen => !screen.IsActive);
        game.Shopkeeper.Wait(0.3f).Tap("Paint");
        game.Relaunch();

        Assert.Equal(0.5f, green.Value, 0.01f);
        Assert.Equal(before with { G = green.Value }, Hub.saveData.ShopMaterial.Color);
    }

    private static Playthrough AtNamingPanel() =>
        Playthrough.AtTitle().After(game => game.Shopkeeper.ChooseLanguage(0).Start().WaitForShop());
}
