/*
 * Plays a cash sale until the drawer slides shut with change still owed, then draws that one
 * moment twice, with the drawer's outline and without it. The money in each compartment must look
 * nearly the same in both pictures, so the outline may not cover it.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Desktop.Drawing;

/// <summary>The till as the window draws it, from where the cashier stands.</summary>
[Trait("Category", "Window")]
public sealed class TillPictureTests
{
    private const int Width = 1280, Height = 720;

    [Fact]
    public void The_money_in_a_drawer_shut_while_change_is_owed_looks_the_same_as_it_slides_in_though_the_drawer_beckons()
    {
        using var window = Window.Open(Width, Height);
        using var renderer = new Renderer(window.GL);
        using var game = Playthrough.AtRegister(("Cereal", 30.5f), ("Water", 19.51f)).After(game => game.ScanForCash());
        game.Stage.View.Size = new Vector2(Width, Height);
        var keeper = game.Shopkeeper.TakeCash().OpenDrawer().HandOut(20);

        // The tap shuts the drawer, and the short wait stops the game while it is still sliding.
        keeper.TapInWorld(keeper.Drawer.Node).Wait(0.1f);
        var outline = keeper.Drawer.Node.Get<Outline>();
        Assert.True(outline.IsLit, "The drawer does not beckon.");
        // A pile that is put away would not be drawn in either frame, and the comparison would
        // prove nothing.
        Assert.All(keeper.Compartments, pile => Assert.True(pile.Node.IsActive, $"{pile.Node} is put away."));
        var beckoning = Frame();
        // The game is not stepped between the frames, so only the outline can make them differ.
        outline.Enabled = false;
        var plain = Frame();

        foreach (var pile in keeper.Compartments)
        {
            // A point three thicknesses above the pile's origin, turned into a pixel.
            var top = Camera.InUse!.PixelOf(pile.Node.ToWorld(Vector3.UnitY * 3 * MoneyModels.Thickness))!.Value;
            Assert.True(
                Vector4.Distance(ColorAt(plain, top).ToVector(), ColorAt(beckoning, top).ToVector()) < 0.05f,
                $"{pile.Node} shows {ColorAt(beckoning, top)} where it is {ColorAt(plain, top)}.");
        }

        byte[] Frame()
        {
            renderer.Draw(game.Stage);
            return renderer.ReadPixels();
        }
    }

    private static Color ColorAt(byte[] pixels, Vector2 pixel)
    {
        var at = ((int)pixel.Y * Width + (int)pixel.X) * 4;
        return new Color(pixels[at] / 255f, pixels[at + 1] / 255f, pixels[at + 2] / 255f);
    }
}
