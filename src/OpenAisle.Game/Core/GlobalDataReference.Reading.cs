namespace OpenAisle.Game.Core;

// Files are read one key a frame, so that the screen keeps moving. A key that cannot be read never stops the rest.
public sealed partial class GlobalDataReference
{
    private int valuesStored;

    /// <summary>
    /// The main file and the older shelf file hold values of several types, which each pass sorts by its own. In the
    /// others every value is of one type, so a value of another is one that the game could not read.
    /// </summary>
    private static bool HoldsOneType(SaveFile file) => file.Name is SaveFiles.BoxSlots or SaveFiles.ShelfLevels;

    private static bool TryStore<T>(SaveFile file, string key, Dictionary<string, T> memory)
        where T : notnull =>
        (HoldsOneType(file) ? file.TryLoad(key, out T value) : file.TryLoadIfHeldAs(key, out value))
        && memory.TryAdd(key, value);

    private static bool IsPositionPrice(string key) =>
        key.Contains(SaveKeys.PositionPriceSuffix, StringComparison.Ordinal)
        && OlderFile.TryLoadIfHeldAs(key, out float _);

    private static void LogUnreadable(string key) =>
        Log.Warning($"Failed to load key {key}: its value is not of the expected type.");

    private IEnumerator<Wait> ReadOlderPrices() => ReadOlderFile(logsFailures: true, holdsRecords: false);

    private IEnumerator<Wait> RereadOlderFile() => ReadOlderFile(logsFailures: false, holdsRecords: true);

    private IEnumerator<Wait> ReadOlderFile(bool logsFailures, bool holdsRecords)
    {
        var (kept, deleted) = (0, 0);
        foreach (var key in OlderFile.Keys.Where(key => key != SaveKeys.Converting))
        {
            if (holdsRecords && key.Contains(SaveKeys.LevelRecordSuffix, StringComparison.Ordinal))
            {
                kept += TryStore(OlderFile, key, shelfSlotDataSaveable) ? 1 : 0;
            }
            else if (IsPositionPrice(key))
            {
                VeskCache.Instance.DeleteKey(key, SaveFiles.OlderShelves);
                deleted++;
            }
            else if (TryStore(OlderFile, key, shelfSlotPrice))
            {
                kept++;
            }
            else if (logsFailures)
            {
                LogUnreadable(key);
            }

            ShowKept(kept, kept + deleted);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ReadLevelRecords()
    {
        var file = SaveFiles.Open(SaveFiles.ShelfLevels);
        if (!file.Exists)
            yield break;

        OlderFile.Delete();
        var kept = 0;
        foreach (var key in file.Keys.Where(key => !key.EndsWith(SaveKeys.FillSuffix, StringComparison.Ordinal)))
        {
            if (TryStore(file, key, shelfSlotDataSaveable))
                kept++;
            else
                LogUnreadable(key);

            ShowKept(kept, kept);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> ReadBoxesAndPlacements()
    {
        valuesStored = 0;
        yield return Wait.For(ReadAll(SaveFiles.Open(SaveFiles.BoxSlots), slotData));
        yield return Wait.For(ReadAll(OlderFile, shelfSlotData));

        // The three passes over the main file walk the keys it held when the first began.
        var main = SaveFiles.MainFile;
        var keys = main.Keys;
        yield return Wait.For(ReadAll(main, defaultsData, keys));
        yield return Wait.For(ReadAll(main, defaultsPosition, keys));
        yield return Wait.For(ReadAll(main, defaultsRotation, keys));
    }

    /// <summary>Keeps those values of a file that are of one type.</summary>
    private IEnumerator<Wait> ReadAll<T>(SaveFile file, Dictionary<string, T> memory, IReadOnlyList<string>? keys = null)
        where T : notnull
    {
        foreach (var key in keys ?? file.Keys)
        {
            if (TryStore(file, key, memory))
                valuesStored++;

            loadText.Text = $"PROCESSING DATA: {valuesStored}";
            yield return Wait.NextFrame;
        }
    }

    private void ReadListsAndCatalogue()
    {
        bigBoxData = SaveFiles.MainFile.Load<List<string>>(SaveKeys.CrateList, []);
        prefabData = SaveFiles.MainFile.Load<List<string>>(SaveKeys.BoxList, []);
        shelfData = SaveFiles.MainFile.Load<List<string>>(SaveKeys.FurnitureList, []);
        itemData = LoadResource(DataCreator.ResourceName);
    }

    private void ShowKept(int kept, int optimized) => loadText.Text = $"DATA KEPT: {kept}  OPTIMIZED: {optimized}";
}
