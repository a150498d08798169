namespace OpenAisle.Game.Interaction;

// Build mode. It has no way out but Place.
public sealed partial class SpawnBox
{
    /// <summary>Where a piece waits, far outside the world, while its ghost is out.</summary>
    private static readonly Vector3 Parking = new(-5144, -1.94333f, -13435);

    /// <summary>The crate whose piece the ghost places, if it came out of one.</summary>
    private string? unpacking;

    public void SpawnGhost(Node ghost, string? crate = null)
    {
        unpacking = crate;
        Hub.ghostHUD.Show();
        Hub.buildingPlaceMode = true;
        Hub.raycastGhost = ghost.Clone();
    }

    public void SpawnGhostMove(Node currentPos, Node ghost)
    {
        Hub.ghostHUD.Show();
        Hub.raycastGhost = ghost.Clone(currentPos.Position, currentPos.Rotation);
        Hub.instanceMove!.Position = Parking;
    }

    /// <summary>The Place button.</summary>
    /// <param name="finalObj">The template of a new piece; a move needs none.</param>
    public void SpawnCustomShelf(Node? finalObj)
    {
        Hub.PlaceItemButton.RemoveListeners();
        var ghost = Hub.raycastGhost!;
        if (Hub.rearrangeItem)
            FinishMove(Hub.instanceMove!, ghost);
        else
            PlaceNew(finalObj!.Get<Furniture>(), ghost);

        RaiseDust(ghost.Position);
        ghost.Destroy();
        Hub.buildingPlaceMode = Hub.rearrangeItem = Hub.rotateHappen = false;
        Hub.instanceMove = null;
        Hub.ghostHUD.Hide();
        Hub.ghostPlace.Hide();
    }

    private static void FinishMove(Node piece, Node ghost)
    {
        (piece.Position, piece.Rotation) = (ghost.Position, ghost.Rotation);
        SaveFiles.Together(piece.Get<Movable>().SaveObjectData);
        Notify(InteractionTexts.MoveFinished);
    }

    private void PlaceNew(Furniture template, Node ghost)
    {
        (template.Instiated, template.UniqueID, template.UnpackedFrom) = (true, ObjectId.New(), unpacking);
        unpacking = null;
        theObj = template.Node.Clone(ghost.Position, ghost.Rotation);
    }
}
