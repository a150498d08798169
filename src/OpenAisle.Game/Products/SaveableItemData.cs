namespace OpenAisle.Game.Products;

/// <summary>The stored state of one shelf level. It is always saved whole.</summary>
public sealed record SaveableItemData
{
    /// <summary>The product on the level; empty once it is erased or sold out.</summary>
    public string ItemID { get; set; } = "";

    /// <summary>The price of its items; 0 once it is sold out.</summary>
    public float ItemPrice { get; set; }

    public int ItemCount { get; set; }

    /// <summary>The assigned product, which restockers bring.</summary>
    public string npcHeld { get; set; } = "";

    /// <summary>The level's price, which outlasts its items.</summary>
    public float universalGlobal { get; set; }
}
