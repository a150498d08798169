using OpenAisle.Game.Checkout;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    /// <summary>Takes the card that the customer holds out, and follows it to the terminal.</summary>
    public Shopkeeper TakeCard()
    {
        var card = (Shop.cashierQueue.currentNPC ?? throw new ShopkeeperException("Nobody is paying.")).BankCard;
        WaitForRegister().TapInWorld(card);
        return Hub.TerminalUI.IsActive
            ? Wait(RegisterView.GlideSeconds)
            : throw new ShopkeeperException("The card did not open the terminal.");
    }

    /// <summary>Types digits, points and commas on the keyboard, and does not confirm them.</summary>
    public Shopkeeper TypeAmount(string text)
    {
        foreach (var character in text)
        {
            Press(character switch
            {
                '.' => Key.Period,
                ',' => Key.Comma,
                >= '0' and <= '9' => Key.Digit0 + (character - '0'),
                _ => throw new ShopkeeperException($"The terminal has no key for '{character}'."),
            });
        }

        return this;
    }

    /// <summary>Charges the total to the card of a customer whose goods have all been scanned.</summary>
    public Shopkeeper ServeCard()
    {
        var customer = Shop.cashierQueue.currentNPC;
        TakeCard().TypeAmount(Money.Fixed(BasketTotalPrice.Value)).Press(Key.Enter);
        host.WaitUntil(() => Shop.cashierQueue.currentNPC != customer, within: 3);
        return this;
    }
}
