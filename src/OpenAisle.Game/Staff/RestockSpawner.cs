namespace OpenAisle.Game.Staff;

/// <summary>One page of the restock picker: fills itself with a button for each product of its category.</summary>
public sealed class RestockSpawner : Component
{
    private const float SpawnDelay = 0.1f;

    private bool hasSpawned;

    /// <summary>The template of a button.</summary>
    public Node ItemPrefab { get; set; } = null!;

    /// <summary>The <see cref="Category"/> that it lists.</summary>
    public string WhatToSpawn { get; set; } = "";

    public void SpawnItems()
    {
        if (hasSpawned || ItemPrefab.Find<RestockItemData>() is not { } button)
            return;

        hasSpawned = true;
        foreach (var product in Catalogue.ByTier(WhatToSpawn).Where(product => product.Name.Current is not null))
        {
            button.Describe(product);
            ItemPrefab.Clone(Node);
        }
    }

    // A page that is left before the delay is over has to try again when it is next shown.
    protected override void OnEnable() => After(SpawnDelay, SpawnItems);
}
