namespace OpenAisle.Game.Progression;

/// <summary>The store's experience, on the picture of its bar. A full bar raises the level.</summary>
public sealed class XPFill : Component
{
    public const string GainState = "FillWooble";

    private const float PopupDelay = 1, PopupSeconds = 3, PopupShrinkSeconds = 0.6f;

    private static Picture? FillImage;
    private static Animator? fillAnimator;
    private static Routine? winCo;

    private Watch<(int Level, int Language)> shownLevel;

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float fill { get; private set; }

    /// <summary>A popup is due or showing.</summary>
    public static bool startPop { get; private set; }

    public Label levelText { get; set; } = null!;

    /// <summary>The level-up popup. The second child of its first child is the panel that pops.</summary>
    public Node levelWin { get; set; } = null!;

    /// <summary>Adds experience. What a full bar cannot hold is lost.</summary>
    public static void AddFill(float amount)
    {
        fill += amount;
        fillAnimator?.Play(GainState);
        if (fill < 1)
            SaveFill();
        else
            SaveFiles.Together(RaiseLevel);
    }

    internal static void Reset() => (FillImage, fillAnimator, winCo, fill, startPop) = (null, null, null, 0, false);

    protected override void OnFirstRun()
    {
        // This also forgets a popup that the end of yesterday cut off, which would hold up every later one.
        Reset();
        (FillImage, fillAnimator) = (Node.Get<Picture>(), Node.Parent!.Get<Animator>());
        fill = SaveFiles.MainFile.Load(SaveKeys.Experience, 0f);
    }

    protected override void OnFrame()
    {
        FillImage!.Fill = fill;
        if (shownLevel.Changed((SaveGameData.StoreLevel, Loader.Language)))
            levelText.Write(DayTexts.StoreLevel.Then($"{SaveGameData.StoreLevel}"));

        // The hub runs it, because a routine of this node would end whenever a panel hides the HUD.
        if (startPop && winCo is null)
            winCo = Hub.Run(ShowPopup());
    }

    private static void SaveFill() => SaveFiles.MainFile.Save(SaveKeys.Experience, fill);

    private static void RaiseLevel()
    {
        fill = 0;
        SaveGameData.StoreLevel++;
        SaveGameData.SaveStoreLevel();
        SaveFill();
        startPop = true;
    }

    private IEnumerator<Wait> ShowPopup()
    {
        yield return Wait.Seconds(PopupDelay);
        PlaySound(SFXClipIndex.LevelUp);
        var panel = levelWin.Children[0].Children[1];
        levelWin.Show();
        panel.Show();
        yield return Wait.Seconds(PopupSeconds);
        panel.Get<ScaleUp>().ScaleDown();
        yield return Wait.Seconds(PopupShrinkSeconds);
        levelWin.Hide();
        (winCo, startPop) = (null, false);
    }
}
