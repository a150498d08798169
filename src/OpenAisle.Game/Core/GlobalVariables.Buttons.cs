namespace OpenAisle.Game.Core;

// The buttons beside the crosshair. Each has a node that is shown or hidden, and a button that is bound.
public sealed partial class GlobalVariables
{
    public Node Interact { get; set; } = null!;

    public Button InteractButton { get; set; } = null!;

    public Node pickUp { get; set; } = null!;

    public Button pickupButton { get; set; } = null!;

    public Node drop { get; set; } = null!;

    public Button dropButton { get; set; } = null!;

    public Node Fill { get; set; } = null!;

    public Button FillButton { get; set; } = null!;

    public Node EraseShelf { get; set; } = null!;

    public Button eraseShelfButton { get; set; } = null!;

    /// <summary>Never shown.</summary>
    public Button eraseAllShelfButton { get; set; } = null!;

    public Node ChangePrice { get; set; } = null!;

    public Button ChangePriceButton { get; set; } = null!;

    public Node restockerTag { get; set; } = null!;

    public Button restockerTagButton { get; set; } = null!;

    public Node Move { get; set; } = null!;

    public Button MoveButton { get; set; } = null!;

    /// <summary>Sells a piece of furniture.</summary>
    public Node DestroyB { get; set; } = null!;

    public Button DestroyButton { get; set; } = null!;

    public Node Unpack { get; set; } = null!;

    public Button UnpackButton { get; set; } = null!;

    /// <summary>The panel that says what a box holds.</summary>
    public Node dataObject { get; set; } = null!;

    /// <summary>Takes the eraser in hand.</summary>
    public Button EraserButton { get; set; } = null!;
}
