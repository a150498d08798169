using OpenAisle.Game.Interaction;

namespace OpenAisle.Game.Core;

// The shop computer and its basket.
public sealed partial class GlobalVariables
{
    public Node ComputerUI { get; set; } = null!;

    /// <summary>Holds the basket's lines.</summary>
    public Node BasketScollContent { get; set; } = null!;

    public Animator basketButton { get; set; } = null!;

    public Label basketCountText { get; set; } = null!;

    public UpdateTotalBalance totalBalance { get; set; } = null!;

    /// <summary>Covers the computer while an order runs, so that it can be neither used nor closed.</summary>
    public Node uiBlocker { get; set; } = null!;
}
