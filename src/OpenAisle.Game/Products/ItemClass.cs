namespace OpenAisle.Game.Products;

/// <summary>The price record that one item carries from its box to the shelf and on to the register.</summary>
public sealed record ItemClass
{
    /// <summary>The product; empty in the record that a shelf position keeps after its item was taken.</summary>
    public string ItemID { get; set; } = "";

    /// <summary>The product's market price.</summary>
    public float DefaultPrice { get; set; }

    public float TolerancePrice { get; set; }

    /// <summary>What this item sells for.</summary>
    public float CurrentPrice { get; set; }
}
