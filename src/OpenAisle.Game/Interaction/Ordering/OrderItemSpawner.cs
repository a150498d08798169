using OpenAisle.Game.Products;

namespace OpenAisle.Game.Interaction;

/// <summary>One page of the catalogue: fills itself with a card for each product of its category.</summary>
public sealed class OrderItemSpawner : Component
{
    private const float SpawnDelay = 0.2f;

    /// <summary>The <see cref="Category"/> that it lists.</summary>
    public string WhatToSpawn { get; set; } = "";

    /// <summary>The template of a card.</summary>
    public Node ItemPrefab { get; set; } = null!;

    public void SpawnItems()
    {
        var isKnownLanguage = Loader.Language is >= 0 and < Localized.LanguageCount;
        if (!isKnownLanguage || ItemPrefab.Find<ItemSpecification>() is not { } card)
            return;

        // What has no model cannot be delivered, and so is not for sale.
        foreach (var product in Catalogue.ByTier(WhatToSpawn).Where(product => product.ModellItem is not null))
        {
            card.Describe(product);
            ItemPrefab.Clone(Node);
        }
    }

    protected override void OnFirstRun() => After(SpawnDelay, SpawnItems);
}
