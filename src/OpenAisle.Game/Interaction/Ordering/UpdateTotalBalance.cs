using OpenAisle.Game.Products;

namespace OpenAisle.Game.Interaction;

/// <summary>The basket: its total, and the order that pays for its lines and has them delivered one by one.</summary>
public sealed class UpdateTotalBalance : Component
{
    public const int MostLines = 5;

    private const float SecondsPerLine = 0.4f;

    /// <summary>Sums of prices drift by less than this, and a balance that reads as the total has to do.</summary>
    private const float HalfCent = 0.005f;

    /// <summary>The lines, in the order they were added.</summary>
    public static List<Node> currentBasketItems { get; } = [];

    public float totalBalance { get; private set; }

    public Label TotalText { get; set; } = null!;

    /// <summary>The crate template of the furniture last delivered.</summary>
    public Node? bigBox { get; private set; }

    private static IEnumerable<BasketOrderData> Lines => currentBasketItems.Select(line => line.Get<BasketOrderData>());

    public void UpdateTotal()
    {
        totalBalance = Lines.Sum(line => line.Price);
        TotalText.Text = Money.GreenDollar + Money.Fixed(totalBalance);
        Hub.basketCountText.Text = Money.Plain(currentBasketItems.Count);
    }

    /// <summary>Empties the basket.</summary>
    public void RemoveTotal()
    {
        for (var i = currentBasketItems.Count - 1; i >= 0; i--)
            currentBasketItems[i].Destroy();

        currentBasketItems.Clear();
        UpdateTotal();
    }

    public void StartOrder()
    {
        Hub.uiBlocker.Show();
        Run(Order());
    }

    // Whatever yesterday's basket held went with yesterday's scene.
    protected override void OnCreate() => currentBasketItems.Clear();

    protected override void OnFirstRun() => UpdateTotal();

    private static List<BoxDataHolder> DeliverStock(BasketOrderData line)
    {
        List<BoxDataHolder> boxes = [];
        var boxSize = BasketOrderData.BoxSize(line.MyItemType);
        for (var left = line.ItemCount; left > 0; left -= boxSize)
        {
            boxes.Add(line.MyItemType == Category.Groceries
                ? Hub.spawnBox.SpawnCustomGrocery(line.ItemID, Math.Min(left, boxSize))
                : Hub.spawnBox.SpawnCustomBox(line.ItemID, Math.Min(left, boxSize)));
        }

        return boxes;
    }

    private IEnumerator<Wait> Order()
    {
        try
        {
            if (SaveGameData.Balance < totalBalance - HalfCent)
            {
                Notify(OrderTexts.NotEnoughMoney);
                yield break;
            }

            Notify(OrderTexts.Ordered);
            foreach (var line in Lines.ToList())
            {
                yield return Wait.Seconds(SecondsPerLine);
                PayAndDeliver(line);
            }

            PlaySound(SFXClipIndex.OrderDelivered);
            RemoveTotal();
        }
        finally
        {
            Hub.uiBlocker.Hide();
        }
    }

    /// <summary>
    /// What a line brings is listed in the write that pays for it, so that a kill leaves the line whole or not at
    /// all. The goods in its boxes are written first, in their own file: should a kill come between, they are under
    /// the ids of boxes that no list holds, and nothing reads them.
    /// </summary>
    private void PayAndDeliver(BasketOrderData line)
    {
        if (line.MyItemType == Category.Furnitures)
        {
            bigBox = Catalogue.Find(line.ItemID)!.ModellItem;
            var crate = Hub.spawnBox.SpawnCustomBigBox(bigBox);
            SaveFiles.Together(() =>
            {
                SaveGameData.DeductBalance(line.Price);
                crate.List();
            });
        }
        else
        {
            var boxes = DeliverStock(line);
            SaveFiles.Together(() => boxes.ForEach(box => box.SaveContents()));
            SaveFiles.Together(() =>
            {
                boxes.ForEach(box => box.List());
                SaveGameData.DeductBalance(line.Price);
            });
        }
    }
}
