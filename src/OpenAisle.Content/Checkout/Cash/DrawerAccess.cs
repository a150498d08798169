using OpenAisle.Game.Checkout;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Checkout;

/// <summary>Puts the money away while the drawer is shut, and outlines a drawer that waits to be opened.</summary>
public sealed class DrawerAccess(InteractObject drawer, Node[] piles) : Component
{
    private const float Ajar = 0.005f;

    protected override void OnFrame()
    {
        Node.Get<Outline>().IsOn = Hub.cashRegisterHandler.IsCountingChange && !drawer.registerStatus;
        Node.Get<OutlineOnHover>().Enabled = Shop.currentlyCashierMode && !drawer.registerStatus;
        foreach (var pile in piles)
        {
            pile.SetShown(Node.LocalPosition.Z < -Ajar);
            pile.Get<Collider>().Enabled = drawer.registerStatus;
        }
    }
}
