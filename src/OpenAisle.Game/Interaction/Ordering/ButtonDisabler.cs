namespace OpenAisle.Game.Interaction;

/// <summary>
/// The basket button: folds the list of lines away and back, and offers the buttons that need a line.
/// </summary>
public sealed class ButtonDisabler : Component
{
    /// <summary>The list is shown.</summary>
    public bool switching { get; set; }

    public Node basketScrollView { get; set; } = null!;

    public Node emptyBasket { get; set; } = null!;

    public Node orderItem { get; set; } = null!;

    private static bool HasLines => UpdateTotalBalance.currentBasketItems.Count > 0;

    public void Enabler()
    {
        switching = !switching;
        basketScrollView.SetShown(switching);
        ShowButtons(switching && HasLines);
    }

    protected override void OnFrame()
    {
        if (HasLines)
            ShowButtons(true);
    }

    private void ShowButtons(bool shown)
    {
        emptyBasket.SetShown(shown);
        orderItem.SetShown(shown);
    }
}
