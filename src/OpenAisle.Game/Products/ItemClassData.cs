using System.Text.Json.Serialization;

namespace OpenAisle.Game.Products;

/// <summary>One product of the catalogue.</summary>
[Shared]
public sealed class ItemClassData
{
    /// <summary>The English name, which is also the product's id everywhere.</summary>
    public required string ItemNameENG { get; init; }

    public required string ItemNameBR { get; init; }

    public required string ItemNameArabic { get; init; }

    public required string ItemNameIndo { get; init; }

    public required string ItemNameRU { get; init; }

    public required string ItemDescription { get; init; }

    public required string ItemDescriptionBR { get; init; }

    public required string ItemDescriptionArabic { get; init; }

    public required string ItemDescriptionIndo { get; init; }

    public required string ItemDescriptionRU { get; init; }

    /// <summary>Its <see cref="Category"/>.</summary>
    public required string ItemType { get; init; }

    /// <summary>The market price: what the shop pays for one.</summary>
    public required float DefaultItemPrice { get; init; }

    /// <summary>The highest price that customers accept.</summary>
    public required float TolerancePrice { get; init; }

    /// <summary>The store level that opens it.</summary>
    public required int Tier { get; init; }

    [JsonIgnore]
    public Sprite ItemImage { get; set; } = null!;

    /// <summary>The template of one item or, for furniture, of its crate.</summary>
    [JsonIgnore]
    public Node ModellItem { get; set; } = null!;

    public Localized Name => new(ItemNameENG, ItemNameBR, ItemNameArabic, ItemNameIndo, ItemNameRU);

    public Localized Description =>
        new(ItemDescription, ItemDescriptionBR, ItemDescriptionArabic, ItemDescriptionIndo, ItemDescriptionRU);
}
