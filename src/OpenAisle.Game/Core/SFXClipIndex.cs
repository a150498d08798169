namespace OpenAisle.Game.Core;

/// <summary>
/// The places in the list of sound effects. Those left out (4, 17, 18) hold sounds that nothing plays.
/// </summary>
public enum SFXClipIndex
{
    BoxFlaps = 0,
    BoxLands = 1,
    Place1 = 2,
    Place2 = 3,
    Notification = 5,
    Handle = 6,
    Click = 7,
    UpgradeBought = 8,
    AddedToBasket = 9,
    OrderDelivered = 10,
    Eraser = 11,
    DoorOpens = 12,
    DoorCloses = 13,
    Scan = 14,
    CheckoutFinished = 15,
    LevelUp = 16,
    CashDrawer = 19,
    Coin1 = 20,
    Coin2 = 21,
    Note = 22,
    CashTaken = 23,
    KeypadKey = 24,
}
