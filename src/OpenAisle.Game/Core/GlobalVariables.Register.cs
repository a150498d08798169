namespace OpenAisle.Game.Core;

// What the customers and the register share.
public sealed partial class GlobalVariables
{
    /// <summary>What customers look at through the window.</summary>
    public Node WindowLook { get; set; } = null!;

    /// <summary>The player's body.</summary>
    public Node RealHeadControll { get; set; } = null!;

    public CashRegisterHandler cashRegisterHandler { get; set; } = null!;

    public InputBank cardTerminal { get; set; } = null!;

    /// <summary>The card terminal's screen and keys.</summary>
    public Node TerminalUI { get; set; } = null!;

    /// <summary>The bag on the counter.</summary>
    public Node EndBag { get; set; } = null!;

    /// <summary>The items of the customer at the register.</summary>
    public int BasketCount { get; set; }

    /// <summary>How many of them have been scanned.</summary>
    public int ScannedCount { get; set; }
}
