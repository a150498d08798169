/*
 * Gathers shelf entries and box slot keys in memory until SaveAllData writes the entries to the
 * older shelf file and deletes the keys from the box slot file.
 */
namespace OpenAisle.Game.Core;

/// <summary>Holds writes that may wait for the next automatic save.</summary>
public sealed class OutsideSaver : Component
{
    public Dictionary<string, string> Shelf_Slot_Save { get; } = [];

    public Dictionary<string, float> GlobalPrice_Save { get; } = [];

    public List<string> Save_BoxSlot_To_Del { get; } = [];

    public void SaveAllData()
    {
        Flush(Shelf_Slot_Save);
        Flush(GlobalPrice_Save);
        Save_BoxSlot_To_Del.ForEach(SaveFiles.Open(SaveFiles.BoxSlots).DeleteKey);
        Save_BoxSlot_To_Del.Clear();
    }

    private static void Flush<T>(Dictionary<string, T> waiting)
        where T : notnull
    {
        foreach (var (key, value) in waiting)
            SaveFiles.Open(SaveFiles.OlderShelves).Save(key, value);

        // Emptied once written, so that the next call writes only what was added since.
        waiting.Clear();
    }
}
