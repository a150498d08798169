namespace OpenAisle.Game.Interaction;

/// <summary>A crate with a piece of furniture in it. It stays in the save until that piece has been placed.</summary>
public sealed class BigBoxDataHolder : Component
{
    /// <summary>The template of the piece's ghost.</summary>
    public Node myPrefabType { get; set; } = null!;

    /// <summary>The kind that the crate is saved as.</summary>
    public required string myType { get; init; }

    private bool isListed;

    public string UniqueID { get; set; } = "";

    /// <summary>It has just been delivered, rather than restored from a save.</summary>
    public bool instiatedItem { get; set; }

    private Body myRigidbody => Node.Get<Body>();

    /// <summary>The Unpack button.</summary>
    public void Unpack()
    {
        if (Hub.buildingPlaceMode)
            return;

        myRigidbody.IsKinematic = true;
        Node.Position = Vector3.Zero;
        Hub.spawnBox.SpawnGhost(myPrefabType, UniqueID);
        Run(WaitPut());
    }

    /// <summary>A delivery that has been paid for is listed at once, in the write that pays for it.</summary>
    internal void List()
    {
        SaveGameData.bigBoxData.Add(UniqueID);
        SaveFiles.MainFile.Save(SaveKeys.Kind(UniqueID), myType);
        SaveGameData.SaveBigBoxList();
        isListed = true;
    }

    protected override void OnFirstRun()
    {
        if (instiatedItem && !isListed)
            SaveFiles.Together(List);
    }

    /// <summary>Takes a crate out of the saves, in the write that records the piece that came out of it.</summary>
    internal static void Forget(string id)
    {
        SaveGameData.bigBoxData.RemoveAll(entry => ObjectId.IsPartOf(id, entry));
        SaveFiles.MainFile.DeleteKey(SaveKeys.Kind(id));
        SaveGameData.SaveBigBoxList();
    }

    private IEnumerator<Wait> WaitPut()
    {
        yield return Wait.While(() => Hub.buildingPlaceMode);
        Node.Destroy();
    }
}
