namespace OpenAisle.Game.Staff;

/// <summary>One page of the restock picker: fills itself with a button for each product of its category.</summary>
public sealed class RestockSpawner : Component
{
    private const float SpawnDelay = 0.1f;

    /// <summary>The template of a button.</summary>
    public Node ItemPrefab { get; set; } = null!;

    /// <summary>The <see cref="Category"/> that it lists.</summary>
    public string WhatToSpawn { get; set; } = "";

    public void SpawnItems()
    {
        if (ItemPrefab.Find<RestockItemData>() is not { } button)
            return;

        foreach (var product in Catalogue.ByTier(WhatToSpawn).Where(product => product.Name.Current is not null))
        {
            button.Describe(product);
            ItemPrefab.Clone(Node);
        }
    }

    protected override void OnFirstRun() => After(SpawnDelay, SpawnItems);
}
