/*
 * Flies a scanned item to the first checkout slot, then hides it, books its price and gives back
 * the locks that ScanItem took. ScanItem has already counted the item, so when ScannedCount
 * reaches BasketCount the last one is booked and the customer is asked to pay.
 */
namespace OpenAisle.Game.Checkout;

// The item's other flight: over the scanner and into the bag.
public sealed partial class AnimateObject
{
    private const float ScanSeconds = 0.3f;
    private const float BeforeBooking = 0.1f;
    private const float AfterBooking = 0.01f;

    public void MoveToScan() => Node.MoveTo(Shop.EndCheckoutSlots[0].Position, ScanSeconds, Ease.InSine, Complete);

    private static void AskForPayment()
    {
        var customer = Shop.cashierQueue.currentNPC!;
        // A total of LargestBill or more goes to card whatever the draw; below it, 0.7 gives card
        // and 0.3 cash.
        if (Stage.Random.NextSingle() > 0.5f || BasketTotalPrice.Value >= CashRegisterHandler.LargestBill)
            customer.ShowCard();
        else
            customer.ShowCash();

        Hub.BasketCount = Hub.ScannedCount = 0;
    }

    private void Complete() => Run(ScanComplete());

    private IEnumerator<Wait> ScanComplete()
    {
        yield return Wait.Seconds(BeforeBooking);
        Vanish();
        Book(Node.Get<SellData>());
        yield return Wait.Seconds(AfterBooking);

        Shop.SellProgress = Hub.InteractProgress = false;
        CashierTrigger.LeaveGlobal?.Show();
        Hub.InteractButton.Interactable = true;
        if (Hub.ScannedCount >= Hub.BasketCount)
            AskForPayment();
    }

    private void Vanish()
    {
        // Off this layer, RegisterPointer no longer offers the item.
        Node.Layer = InteractionLayer.Default;
        foreach (var part in Node.Components)
        {
            if (part is MeshRenderer or Collider or Outline or OutlineOnHover)
                part.Enabled = false;
        }
    }

    private void Book(SellData sale)
    {
        var row = Shop.ShopUIContentPrefab.Clone(Shop.ShopUIContent).Get<BasketSellData>();
        var id = sale.ClassList[0].ItemID;
        // Without a catalogue match the row keeps the prefab's text.
        if (Loader.Language == 0)
            row.ItemUI.Text = id;
        else if (Catalogue.itemDataList.FindLast(entry => entry.ItemNameENG == id) is { } product)
            row.ItemUI.Write(product.Name);

        // RingUp also adds to the day's profit, so call it once per item.
        var price = sale.RingUp();
        row.PriceUI.Text = "$" + Money.Fixed(price);
        BasketTotalPrice.Value += price;
    }
}
