namespace OpenAisle.Game.Customers;

/// <summary>Gives a customer a shopping list: items that are on sale, at prices that they accept.</summary>
public sealed class ShopItemGiver : Component
{
    private const int LongestList = 6;
    private const int LongestListWhenExpanded = 11;

    /// <summary>A list is being chosen.</summary>
    public bool chooseProgress { get; set; }

    public NPC? currentNPC { get; set; }

    public void GivePlayerItem()
    {
        var customer = currentNPC!;
        ReserveItems(customer);
        if (customer.ourDesire.Count == 0)
        {
            customer.NPCKiller();
            currentNPC = null;
        }
        else
        {
            Shop.CurrentShopItems.RemoveAll(customer.ourDesire.Contains);
            Shop.CurrentPeopleInside++;
            customer.GetItem();
        }

        chooseProgress = false;
    }

    private static void ReserveItems(NPC customer)
    {
        var wanted = Stage.Random.Next(SaveGameData.shopExpand ? LongestListWhenExpanded : LongestList) + 1;
        customer.unsatisfied = Shop.CurrentShopItems.Count < wanted;
        customer.HowMuchWeNeed = Math.Min(wanted, Shop.CurrentShopItems.Count);

        // A unit that is being sold still has items on sale for the moment that its levels take to be erased.
        var onSale = Shop.CurrentShopItems.Where(position => !position.ShelfDataHolder.destroyProgress).ToArray();
        Stage.Random.Shuffle(onSale);
        foreach (var position in onSale.TakeWhile(_ => customer.HowMuchWeGot < customer.HowMuchWeNeed))
        {
            if (position.ClassList is not [{ ItemID.Length: > 0 } item])
                continue;

            if (position.CurrentPrice > item.TolerancePrice)
            {
                customer.pricySlot = position;
            }
            else if (!position.someoneDesire)
            {
                position.someoneDesire = true;
                customer.ourDesire.Add(position);
            }
        }
    }
}
