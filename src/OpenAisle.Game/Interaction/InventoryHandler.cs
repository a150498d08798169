/*
 * Keeps the held tool in a static property, so that other code can ask for it without an instance,
 * while the instance shows the matching model. Fetching and emptying both go through Hold, which
 * changes the two together; Reset clears the property alone.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>The player's tool hand.</summary>
public sealed class InventoryHandler : Component
{
    /// <summary>The tool that erases shelf levels and sells furniture.</summary>
    public const string Eraser = "Eraser";

    /// <summary>The tool in hand.</summary>
    public static InventoryClass? inventoryClass { get; private set; }

    public static string? currentInventoryItem => inventoryClass?.InventoryName;

    public static bool holdingSomething => inventoryClass is not null;

    public static bool HoldsEraser => currentInventoryItem == Eraser;

    public List<InventoryClass> inventoryClasses { get; } = [];

    public void FetchInventoryItem(string name)
    {
        // Find gives null for an unknown name, which empties the hand and leaves the colliders as
        // they were.
        Hold(inventoryClasses.Find(tool => tool.InventoryName == name));
        if (holdingSomething)
            GlobalVariables.DeactivateColliders();
    }

    public void EmptyHand()
    {
        Hold(null);
        GlobalVariables.DeactivateColliders();
    }

    internal static void Reset() => inventoryClass = null;

    // Yesterday's tool went with yesterday's scene.
    protected override void OnCreate() => Reset();

    private void Hold(InventoryClass? held)
    {
        inventoryClass = held;
        // When held is null, no tool in the list matches and every model is hidden.
        foreach (var tool in inventoryClasses)
            tool.InventoryItem.SetShown(tool == held);
    }
}
