namespace OpenAisle.Game.Staff;

/// <summary>On a price tag: opens the picker that tells the restockers what belongs on an empty level.</summary>
public sealed class RestockerTagger : Component
{
    /// <summary>The level that is being tagged.</summary>
    public static ShelfData? globalShelf { get; private set; }

    /// <summary>Closes the picker without a choice.</summary>
    public static void Cancel()
    {
        Hub.restockerChangeUI.Hide();
        SetBusy(false);
    }

    /// <summary>The restock-tag button.</summary>
    public void CallRestockUI()
    {
        if (Raycasting.hit.Collider?.Node.Parent?.Find<PriceSet>() is not { } tag)
            return;

        SetBusy(true);
        globalShelf = tag.shelfData;
        if (globalShelf.ItemCurrentlyOccupy == 0)
        {
            Hub.restockerChangeUI.Show();
            return;
        }

        Notify(RestockTagTexts.NotEmpty);
        SetBusy(false);
    }

    internal static void Reset() => globalShelf = null;

    private static void SetBusy(bool busy)
    {
        Hub.CurrentPriceSetting = busy;
        Hub.SetPlayerFree(!busy);
    }
}
