using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.People;

/// <summary>Shows the hands for as long as a box is on the anchor, and lifts each new box into view.</summary>
public sealed class CarryingHands : Component
{
    public Node Left { get; set; } = null!;

    /// <summary>It lets go of the box to hold a tool.</summary>
    public Node Right { get; set; } = null!;

    protected override void OnFrame()
    {
        var carrying = Shortcuts.Hub.boxSnap.Children.Count > 0;
        if (carrying && !Left.IsShown)
            RaisedIntoView.Raise(Node);

        Left.SetShown(carrying);
        Right.SetShown(carrying && !InventoryHandler.holdingSomething);
    }
}
