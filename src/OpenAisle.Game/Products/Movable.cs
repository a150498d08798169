namespace OpenAisle.Game.Products;

/// <summary>Something that stands in the shop and can be moved with a placement ghost.</summary>
public abstract class Movable : Component
{
    /// <summary>The template of its ghost, which is named for its kind.</summary>
    public Node myType { get; set; } = null!;

    /// <summary>Why it cannot be moved just now, if it cannot.</summary>
    protected virtual string? MoveRefusal => null;

    /// <summary>The Move button.</summary>
    public void MoveShelf()
    {
        if (MoveRefusal is { } refusal)
        {
            Notify(refusal);
            return;
        }

        if (Hub.rearrangeItem || Hub.buildingPlaceMode)
            return;

        Hub.instanceMove = Node;
        Hub.buildingPlaceMode = Hub.rearrangeItem = true;
        Hub.Move.Hide();
        Hub.spawnBox.SpawnGhostMove(Node, myType);
    }

    /// <summary>Saves where it stands, after a move.</summary>
    public abstract void SaveObjectData();
}
