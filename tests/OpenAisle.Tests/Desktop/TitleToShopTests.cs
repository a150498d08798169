/*
 * Drives the game in a real window with clicks and keys, from the title to a walk in the shop. A
 * rehearsal without a window first goes through the same steps and returns one pixel for each
 * widget on the way. The window test then waits until that pixel has the widget's colour before it
 * sends the next input, and clicks on the same pixel where a click is due. The two runs must
 * therefore lay out their screens at the same size.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Ui;
using SkiaSharp;

namespace OpenAisle.Tests.Desktop;

[Trait("Category", "Window")]
public sealed class TitleToShopTests
{
    [Fact]
    public void Real_clicks_and_keys_lead_from_the_title_into_a_shop_to_walk_and_look_round()
    {
        var (english, allow, start, begin, coin) = Rehearse();
        using var window = new RealWindow();

        window.WaitForScreen(screen => Shows(screen, english, ButtonLook.Quiet.Face));
        window.Click(english);
        window.WaitForScreen(screen => Shows(screen, allow, ButtonLook.Primary.Face));
        window.Press("Return");
        window.WaitForScreen(screen => Shows(screen, start, ButtonLook.Primary.Face));
        window.Click(start);
        window.WaitForScreen(screen => Shows(screen, begin, ButtonLook.Primary.Face));
        window.Type("Corner Market");
        window.Press("Return");
        window.WaitForScreen(screen => Shows(screen, coin, Theme.Gold));

        AssertViewChanges(window, () => window.Hold("w", 1));
        AssertViewChanges(window, () => window.MoveMouse(400, 0));
        window.Close();

        Assert.True(File.Exists(Path.Combine(window.SaveFolder, SaveFiles.Main)));
    }

    /// <summary>Plays the same without a window, to learn a plain pixel of each thing on the way.</summary>
    private static (Vector2 English, Vector2 Allow, Vector2 Start, Vector2 Begin, Vector2 Coin) Rehearse()
    {
        using var game = Playthrough.AtTitle();
        Vector2 NearTop(Node widget, float down) => game.Stage.Ui.ScreenRect(widget)!.Value.At(new Vector2(0.5f, down));

        game.Shopkeeper.WaitForLanguages();
        var english = NearTop(Loader.LanguageSelect.AllInTree<Button>().First().Node, 0.12f);
        game.Shopkeeper.ChooseLanguage(0).Wait(1);
        var allow = NearTop(game.Shopkeeper.FindButton(AdTexts.Allow.English)!.Node, 0.12f);
        game.Shopkeeper.AllowAds().Wait(8);
        var start = NearTop(Loader.StartButton.AllInTree<Button>().First().Node, 0.12f);
        game.Shopkeeper.Start().WaitForShop();
        var begin = NearTop(game.Shopkeeper.FindButton(ComputerTexts.Begin.English)!.Node, 0.12f);
        return (english, allow, start, begin, NearTop(Hub.HUD.FindActive("Coin")!, 0.2f));
    }

    /// <summary>
    /// Colour channels run from 0 to 1 here and are scaled to bytes. The three differences together
    /// must stay below 70, so a pixel that is off by 20 in each channel (60) passes and one off by
    /// 25 (75) does not.
    /// </summary>
    private static bool Shows(SKBitmap screen, Vector2 pixel, Color color) =>
        Difference(screen.GetPixel((int)pixel.X, (int)pixel.Y), new SKColor((byte)(color.R * 255), (byte)(color.G * 255), (byte)(color.B * 255))) < 70;

    private static int Difference(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue);

    private static void AssertViewChanges(RealWindow window, Action input)
    {
        using var picture = window.Display.Grab();
        // Taken before the input, as the later screens are compared with this one. A pixel counts
        // as changed above a total difference of 40, and more than an eighth of them must change.
        var before = picture.Pixels;
        input();
        window.WaitForScreen(screen => screen.Pixels.Zip(before, Difference).Count(change => change > 40) > before.Length / 8);
    }
}
