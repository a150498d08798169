using OpenAisle.Engine.Input;
using OpenAisle.Game.Progression;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    public Shopkeeper OpenShopPage() => OpenComputer().Tap("My shop").Wait(0.1f);

    /// <summary>The sign of an upgrade, whether or not it is on offer.</summary>
    public CheckMyStatus SignOf(string key) =>
        Hub.ComputerUI.AllInTree<CheckMyStatus>().FirstOrDefault(sign => sign.checkWhat == key)
        ?? throw new ShopkeeperException($"There is no upgrade \"{key}\".");

    /// <summary>Buys the upgrade with this <see cref="Upgrade.Key"/>, and leaves the computer.</summary>
    public Shopkeeper BuyUpgrade(string key)
    {
        var sign = SignOf(key);
        OpenShopPage().Tap(sign.Buy).Wait(PanelOpens);
        if (Stage.Running<ColorPicker>().Last is not null)
            LeaveColorPanel();

        CloseComputer();
        return sign.Unlocked.IsShown ? this : throw new ShopkeeperException($"\"{key}\" costs {sign.myPrice} dollars.");
    }

    /// <summary>Paints the walls as nearly in a colour as the sliders allow, and leaves the computer.</summary>
    public Shopkeeper Repaint(Color color) =>
        OpenShopPage().Tap("Paint").Wait(PanelOpens).MixColor(color).LeaveColorPanel().CloseComputer();

    /// <summary>Sets the three sliders of the open colour panel.</summary>
    public Shopkeeper MixColor(Color color)
    {
        var picker = Stage.Running<ColorPicker>().Last ?? throw new ShopkeeperException("No colour panel is open.");
        return Slide(picker.redSlider, color.R).Slide(picker.greenSlider, color.G).Slide(picker.blueSlider, color.B);
    }

    private Shopkeeper LeaveColorPanel() => Press(Key.Enter).Wait(PanelOpens);
}
