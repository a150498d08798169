/*
 * Plays through the game twice with the save folder blocked, so that the warning about failing
 * saves can be seen over many screens. The first pass starts with no saved shop and goes from the
 * choice of language to the settings. The second enters a prepared shop for the shelf, register
 * and end-of-day screens.
 */
using OpenAisle.Autoplay;
using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Core;
using OpenAisle.Game.Products;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Dev;

internal sealed partial class Tour
{
    /// <summary>
    /// Half a second more than the check interval leaves time for a check to fall within the wait,
    /// so the warning is up by the first stop.
    /// </summary>
    private static readonly float SavesChecked = SaveWarning.CheckInterval + 0.5f;

    /// <summary>Every screen that can be up while the saves fail, with the warning over it.</summary>
    private void Unsaved()
    {
        // The folder can be blocked only once the game has named it. The inner using ends first,
        // so the folder is released before the game is disposed.
        using (var game = Playthrough.AtTitle())
        using (new BlockedFolder(game.SaveFolder))
        {
            var keeper = game.Shopkeeper.WaitForLanguages().Wait(SavesChecked);
            Shoot("languages");
            keeper.ChooseLanguage(language).Wait(0.5f);
            Shoot("consent");
            keeper.AllowAds().Wait(8);
            Shoot("start");
            keeper.Start().Wait(1.05f);
            Shoot("loading");
            keeper.WaitForShop();
            Shoot("naming");
            keeper.NameShop(Shopkeeper.UsualShopName).Wait(0.5f);
            Shoot("shop");
            keeper.OpenComputer();
            Shoot("catalogue");
            keeper.AddToBasket("Shelf").AddToBasket("Pasta", 12).AddToBasket("Cereal").Wait(0.1f);
            Shoot("basket");
            keeper.Tap("My shop").Wait(0.2f);
            Shoot("shop-page");
            keeper.CloseComputer().Press(Key.Escape).Wait(0.4f);
            Shoot("settings");
        }

        var shop = new SavedShop { Balance = 123456.78f, Level = 3 };
        var unit = shop.Furniture("Shelf - Single", new Vector3(5, 0, 33.4f), yaw: 180);
        shop.Stock(unit, "Level2", "Tomato Soup", 13, 4.75f);
        shop.Furniture(FurnitureKind.Restocker, new Vector3(2.5f, 0, 32.5f), yaw: 180);
        var box = shop.Box("Cereal", 8, new Vector3(6, 0.3f, 30));
        // The prepared shop is handed over at launch, before the blocking starts.
        using (var game = Playthrough.AtTitle(shop.Write))
        using (new BlockedFolder(game.SaveFolder))
        {
            var keeper = game.Shopkeeper.EnterShop(language).Wait(SavesChecked).FlipSign();
            Shoot("open");
            var levels = game.Pieces.OfType<ShelfDataHolder>().Single().shelfBars;
            keeper.Approach(game.Box(box).Node).Wait(0.3f);
            Shoot("box-info");
            // Looking the level up by node name keeps it apart from the empty ones, one of which
            // gets the restock tag below.
            var stocked = levels.Single(level => level.Node.Name == "Level2");
            keeper.OpenPricePanel(stocked).Wait(0.3f);
            Shoot("price");
            keeper.SetPrice(5.5f).PressRestockTag(levels.First(level => level != stocked));
            Shoot("picker");
            keeper.PickProduct("Pasta").SetPrice(2.5f);

            game.SendToRegister(("Water", 1.5f), ("Cookies", 3.2f), ("Milk", 2.2f));
            keeper.EnterRegister().WaitForCustomer();
            keeper.ScanAll().Wait(0.5f);
            Shoot("register");
            // The customer may pay either way, and each branch must finish the sale before the day
            // can be closed. Both stop once, so the statement is stop 17 whichever is taken.
            if (Shop.cashierQueue.currentNPC!.BankCard.IsShown)
            {
                keeper.TakeCard();
                Shoot("terminal");
                // The amount must match the basket, here 1.5 + 3.2 + 2.2 = 6.9, so it is read from
                // the total and not written out.
                keeper.TypeAmount(Money.Fixed(BasketTotalPrice.Value)).Press(Key.Enter).Wait(1);
            }
            else
            {
                keeper.TakeCash().OpenDrawer();
                Shoot("drawer");
                keeper.CountOutChange().ConfirmChange().Wait(1);
            }

            keeper.SkipToClosingTime().ReadStatement();
            keeper.Wait(1.5f);
            Shoot("statement");
            keeper.Press(Key.Enter).Wait(1);
            Shoot("between-days");
        }
    }
}
