namespace OpenAisle.Game.Core;

/// <summary>
/// The persistent loader. It lives from the title to the end of the run, holds the language, and reads the save files
/// into memory at launch and between days. What is written during a day does not reach it until the next.
/// </summary>
public sealed partial class GlobalDataReference : Component
{
    private const float StartButtonDelay = 7;
    private const float OlderFileGrace = 10;

    public delegate void LanguageChangeHandler();

    public event LanguageChangeHandler? OnLanguageChange;

    public static GlobalDataReference GlobalDataRef { get; set; } = null!;

    /// <summary>0 English, 1 Portuguese, 2 Arabic, 3 Indonesian, 4 Russian. Chosen anew at every launch.</summary>
    public int Language { get; set; }

    /// <summary>Finds a catalogue among the game's resources by its name.</summary>
    public Func<string, DataCreator> LoadResource { get; set; } = null!;

    public DataCreator itemData { get; private set; } = null!;

    /// <summary>The texts of the older shelf file.</summary>
    public Dictionary<string, string> shelfSlotData { get; } = [];

    /// <summary>The level prices of the older shelf file.</summary>
    public Dictionary<string, float> shelfSlotPrice { get; } = [];

    /// <summary>The shelf levels' records.</summary>
    public Dictionary<string, SaveableItemData> shelfSlotDataSaveable { get; } = [];

    /// <summary>The product in each box slot.</summary>
    public Dictionary<string, string> slotData { get; } = [];

    /// <summary>The texts of the main file, among them the kind of each piece of furniture and each crate.</summary>
    public Dictionary<string, string> defaultsData { get; } = [];

    public Dictionary<string, Vector3> defaultsPosition { get; } = [];

    public Dictionary<string, Quaternion> defaultsRotation { get; } = [];

    /// <summary>The ids of the unopened crates.</summary>
    public List<string> bigBoxData { get; private set; } = [];

    /// <summary>The ids of the placed furniture.</summary>
    public List<string> shelfData { get; private set; } = [];

    /// <summary>The list entries of the stock boxes.</summary>
    public List<string> prefabData { get; private set; } = [];

    /// <summary>Shelf levels that have begun converting from the older format.</summary>
    public int ShelfInit { get; set; }

    /// <summary>Shelf levels that have finished converting.</summary>
    public int ShelfCompleted { get; set; }

    /// <summary>The memory is being rebuilt for the next day.</summary>
    public bool readd { get; private set; }

    public Node StartButton { get; set; } = null!;

    /// <summary>Shown while the start button is awaited.</summary>
    public Node Load { get; set; } = null!;

    public Node LanguageSelect { get; set; } = null!;

    /// <summary>The panel that carries <see cref="loadText"/>.</summary>
    public Node Loading { get; set; } = null!;

    public Label loadText { get; set; } = null!;

    /// <summary>Covers the store while shelves of the older format are converted.</summary>
    public Node optimizeLoading { get; set; } = null!;

    /// <summary>Covers the store while its furniture comes back.</summary>
    public Node shelfSpawnLoading { get; set; } = null!;

    public Picture shelfFill { get; set; } = null!;

    private static SaveFile OlderFile => SaveFiles.Open(SaveFiles.OlderShelves);

    public void ChangeLanguage() => OnLanguageChange?.Invoke();

    /// <summary>Forgets everything and reads the save files again, for the next day.</summary>
    public void DeleteKeys()
    {
        readd = true;
        shelfSlotData.Clear();
        shelfSlotPrice.Clear();
        shelfSlotDataSaveable.Clear();
        slotData.Clear();
        defaultsData.Clear();
        defaultsPosition.Clear();
        defaultsRotation.Clear();
        bigBoxData.Clear();
        shelfData.Clear();
        prefabData.Clear();
        ShelfCompleted = ShelfInit = 0;
        Run(Adding());
    }

    protected override void OnCreate()
    {
        if (GlobalDataRef.Exists())
        {
            Node.Destroy();
            return;
        }

        GlobalDataRef = this;
        Node.KeepAcrossScenes();
    }

    protected override void OnFirstRun()
    {
        FinishFills();
        GuardConversion();
        Run(LoadSlotPrice());
        if (!OlderFile.Exists)
            return;

        Run(CoverConversion());
        Run(DeleteAllEarlySlot());
    }

    /// <summary>
    /// Levels convert one by one, and the first record would pass for the whole store's if the game were killed then.
    /// So the older file is marked until it is deleted, and records found beside a marked file are made again.
    /// </summary>
    private static void GuardConversion()
    {
        var records = SaveFiles.Open(SaveFiles.ShelfLevels);
        if (OlderFile.Has(SaveKeys.Converting))
            records.Delete();
        else if (OlderFile.Exists && !records.Exists)
            OlderFile.Save(SaveKeys.Converting, true);
    }

    /// <summary>
    /// A fill writes the level's record, with the box slots that it emptied, before it takes those slots out of the
    /// box's saves. A game killed in between left the goods in both, and they are the level's.
    /// </summary>
    private static void FinishFills()
    {
        var levels = SaveFiles.Open(SaveFiles.ShelfLevels);
        var fills = levels.Keys.Where(key => key.EndsWith(SaveKeys.FillSuffix, StringComparison.Ordinal)).ToList();
        if (fills.Count == 0)
            return;

        SaveFiles.Together(() =>
        {
            foreach (var fill in fills)
            {
                Log.Info("A fill is finished: " + fill);
                if (levels.TryLoadIfHeldAs(fill, out List<string> slots))
                    slots.ForEach(SaveFiles.Open(SaveFiles.BoxSlots).DeleteKey);
            }
        });
        SaveFiles.Together(() => fills.ForEach(levels.DeleteKey));
    }

    private IEnumerator<Wait> LoadSlotPrice()
    {
        yield return Wait.For(ReadOlderPrices());
        yield return Wait.For(ReadLevelRecords());
        Run(LoadUp());
    }

    private IEnumerator<Wait> LoadUp()
    {
        yield return Wait.For(ReadBoxesAndPlacements());
        loadText.Text = $"DATA LOADING COMPLETE: {valuesStored}";
        ReadListsAndCatalogue();
        Loading.Hide();
        LanguageSelect.Show();
        Log.Info("The languages are up.");
        Run(EnableStartButtonWithDelay());
    }

    private IEnumerator<Wait> EnableStartButtonWithDelay()
    {
        Load.Show();
        yield return Wait.Seconds(StartButtonDelay);
        StartButton.Show();
        Load.Hide();
    }

    private IEnumerator<Wait> CoverConversion()
    {
        yield return Wait.Until(() => Stage.Scenes.CurrentName == SceneNames.Store);
        optimizeLoading.SetShown(OlderFile.Has(SaveKeys.Converting));
    }

    /// <summary>Deletes the older shelf file once nothing can need it any more.</summary>
    private IEnumerator<Wait> DeleteAllEarlySlot()
    {
        yield return Wait.Seconds(OlderFileGrace);
        yield return Wait.Until(() => Stage.Scenes.CurrentName == SceneNames.Store);

        // The counters are also equal before any level has begun, so they only tell once all furniture is back.
        yield return Wait.Until(() => SaveGameData.allshelfReady && ShelfCompleted == ShelfInit);

        OlderFile.Delete();
        optimizeLoading.Hide();
        Hub.HUD.Show();
    }

    private IEnumerator<Wait> Adding()
    {
        Loading.Show();
        OlderFile.Delete();
        yield return Wait.For(ReadBoxesAndPlacements());
        Run(LoadSlotReload());
    }

    private IEnumerator<Wait> LoadSlotReload()
    {
        yield return Wait.For(ReadLevelRecords());
        yield return Wait.For(RereadOlderFile());
        ReadListsAndCatalogue();
        readd = false;
        Loading.Hide();
    }
}
