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

        globalShelf = tag.shelfData;

        // An item that a customer is on the way to is no longer counted, but is still there to be paid for.
        if (globalShelf.ItemCurrentlyOccupy > 0 || globalShelf.slotDataL.Exists(position => position.Occupied))
        {
            Notify(RestockTagTexts.NotEmpty);
        }
        else if (globalShelf.stockerUse)
        {
            // The box that is on its way would undo the tag, and its goods would sell at the new product's price.
            Notify(ProductTexts.EmployeeAtWork);
        }
        else
        {
            SetBusy(true);
            Hub.restockerChangeUI.Show();
        }
    }

    internal static void Reset() => globalShelf = null;

    private static void SetBusy(bool busy)
    {
        Hub.CurrentPriceSetting = busy;
        Hub.SetPlayerFree(!busy);
    }
}
