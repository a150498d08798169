namespace OpenAisle.Game.Core;

// The busy flags are the game's only locks: an action sets its flag as it begins and clears it as it ends.
public sealed partial class GlobalVariables
{
    /// <summary>The player carries a box, until the dropped box has landed.</summary>
    public bool holdingBox { get; set; }

    /// <summary>An item is flying onto a shelf.</summary>
    public bool itemLerp { get; set; }

    /// <summary>The player is filling a shelf level.</summary>
    public bool moveProgress { get; set; }

    /// <summary>A placement ghost is out, for a new piece or for a move.</summary>
    public bool buildingPlaceMode { get; set; }

    /// <summary>A placed piece is being moved.</summary>
    public bool rearrangeItem { get; set; }

    /// <summary>The ghost is turning.</summary>
    public bool rotateHappen { get; set; }

    /// <summary>A piece of furniture is being sold.</summary>
    public bool shelfDestroy { get; set; }

    /// <summary>An Interact action or a step at the register is running.</summary>
    public bool InteractProgress { get; set; }

    /// <summary>The price panel or the restock picker is open.</summary>
    public bool CurrentPriceSetting { get; set; }

    /// <summary>It is 20:00 and the next day has not begun.</summary>
    public bool endDayActive { get; set; }

    /// <summary>The player's fill is putting its items on sale.</summary>
    public bool refillProgress { get; set; }

    /// <summary>A restocker's fill is putting its items on sale.</summary>
    public bool refillStockerProgress { get; set; }

    /// <summary>A restocker is looking for work; they take turns.</summary>
    public bool stockerProgress { get; set; }
}
