namespace OpenAisle.Game.Products;

/// <summary>
/// What the main save file holds for a placed piece: its kind, its pose, and its id in the furniture list.
/// </summary>
public static class FurniturePlacementRecord
{
    /// <summary>Records a new piece. A kill leaves the piece or the crate it came out of, never both or neither.</summary>
    public static void Create(string id, string kind, Node piece, string? crate) => SaveFiles.Together(() =>
    {
        SaveGameData.shelfData.Add(id);
        SaveFiles.MainFile.Save(SaveKeys.Kind(id), kind);
        SavePose(id, piece);
        SaveGameData.SaveShelfList();
        if (crate is not null)
            BigBoxDataHolder.Forget(crate);
    });

    public static void SavePose(string id, Node piece) => SaveFiles.Together(() =>
    {
        SaveFiles.MainFile.Save(SaveKeys.Position(id), piece.Position);
        SaveFiles.MainFile.Save(SaveKeys.Rotation(id), piece.Rotation);
    });

    public static void Delete(string id) => SaveFiles.Together(() =>
    {
        ObjectId.DeleteKeys(id, SaveFiles.Main);
        foreach (var entry in SaveGameData.shelfData.FindAll(entry => ObjectId.IsPartOf(id, entry)))
        {
            Log.Info(entry + "   THIS IS THE DELETE VALUE");
            SaveGameData.shelfData.Remove(entry);
        }

        SaveGameData.SaveShelfList();
    });
}
