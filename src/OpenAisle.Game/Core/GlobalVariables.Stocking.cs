namespace OpenAisle.Game.Core;

// What carrying, filling, pricing and building share.
public sealed partial class GlobalVariables
{
    public SpawnBox spawnBox { get; set; } = null!;

    public InventoryHandler inventoryHandler { get; set; } = null!;

    public Raycasting raycastScript { get; set; } = null!;

    /// <summary>Where a carried box hangs in the player's hands.</summary>
    public Node boxSnap { get; set; } = null!;

    public Animator BoxHandAnimator { get; set; } = null!;

    /// <summary>The box that the player carries.</summary>
    public BoxDataHolder? GlobalBoxData { get; set; }

    /// <summary>The template of the drop preview.</summary>
    public Node ghostBox { get; set; } = null!;

    /// <summary>The drop preview that is out.</summary>
    public Node? globalBoxGhost { get; set; }

    /// <summary>Where a box that was saved outside the world is put.</summary>
    public Node revertPoint { get; set; } = null!;

    /// <summary>Where a restocker stands to bin a box.</summary>
    public Node dumpsterWaypoint { get; set; } = null!;

    /// <summary>The template of the puff where an item lands.</summary>
    public Node dustFX { get; set; } = null!;

    /// <summary>The template of the cloud where something large lands or goes.</summary>
    public Node dustFXBig { get; set; } = null!;

    /// <summary>The shelf position to which the next item flies.</summary>
    public Node? shelfParent { get; set; }

    /// <summary>The price panel.</summary>
    public Node priceChangeUI { get; set; } = null!;

    /// <summary>The picker of a restock tag's product.</summary>
    public Node restockerChangeUI { get; set; } = null!;

    /// <summary>The tag that opened the price panel.</summary>
    public ChangeItemPrice? globalPriceChange { get; set; }

    public float PriceWeChangeTo { get; set; }

    /// <summary>The buttons of build mode.</summary>
    public Node ghostHUD { get; set; } = null!;

    /// <summary>The Place button among them.</summary>
    public Node ghostPlace { get; set; } = null!;

    public Button PlaceItemButton { get; set; } = null!;

    /// <summary>The placement ghost that is out.</summary>
    public Node? raycastGhost { get; set; }

    public RaycastGhost? globalGhost { get; set; }

    /// <summary>The piece that is being moved.</summary>
    public Node? instanceMove { get; set; }
}
