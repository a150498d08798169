/*
 * Covers the life of a vending machine: customers buying from it, the refill fee, and moving or
 * selling it. ShopWith opens a shop with machines already saved in place and stops the spawner's
 * routines, so the exact balances rest on the customers that each test sends. Most checks read the
 * balance, the notices and the target a customer walks to, and AssertWalkOut follows customers
 * until they are gone.
 */
using OpenAisle.Game.Customers;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Products;

public sealed class VendingMachineTests
{
    private const string Profit = "VENDING MACHINE PROFIT: $3.00";
    private const string Fee = "VENDING MACHINE REFILLED! FEE: $25.00";

    private static readonly Vector3 BySideWall = new(0.5f, 0, 29.5f);
    private static readonly Vector3 InCorner = new(0.5f, 0, 33.5f);
    private static readonly Vector3 ByBackWall = new(4.5f, 0, 33.5f);
    private static readonly Vector3 MidShop = new(5, 0, 29);

    /// <summary>
    /// Looked up on each use, so after a relaunch it gives the machine of the new run. It needs at
    /// least one machine in the shop.
    /// </summary>
    private static VendingMachineData Machine => Shop.CurrentVendingMachines[0];

    [Theory]
    [InlineData(false, 200, 0)]
    [InlineData(true, 5, 2)]
    public void AServedCustomerBuysFacingTheMachineAndLeavesAfterSevenSeconds(bool cash, float price, float tip)
    {
        using var game = ShopWith(0, BySideWall);
        var customer = game.SendToRegister(("Cola", price));
        var keeper = game.Shopkeeper.EnterRegister();
        if (cash)
        {
            game.ScanForCash();
            keeper.ServeCash();
        }
        else
        {
            keeper.WaitForCustomer();
            keeper.ScanAll().ServeCard();
        }

        game.Host.WaitUntil(() => game.Notices.Contains(Profit));
        // The two waits bracket the seven seconds: at 6.9 the machine is still occupied, at 7.1 it
        // is free.
        game.Host.Wait(6.9f);
        // The machine adds 3 to what the register took, so the cash case ends at 5 + 2 + 3 = 10.
        Assert.Equal(price + tip + 3, SaveGameData.Balance);
        Assert.True(Machine.currentlyOccupied);
        Assert.False(customer.Bag.IsActive);
        Assert.True(Vector3.Distance(customer.Node.Position, Machine.VendingArrive.Position) < 0.05f);
        // A dot product near -1 means that the two look in opposite directions, so the customer
        // faces the machine's front.
        Assert.True(Vector3.Dot(customer.Node.Forward, Machine.Node.Forward) < -0.99f);

        game.Host.Wait(0.2f);
        Assert.False(Machine.currentlyOccupied);
        AssertWalkOut(game, customer);
    }

    [Fact]
    public void CustomersTakeTheFirstFreeMachineAndTheRestTakeTurnsAtTheLast()
    {
        using var game = ShopWith(0, BySideWall, InCorner);
        var (first, last) = (Machine, Shop.CurrentVendingMachines[1]);
        NPC[] customers = [.. Enumerable.Range(0, 6).Select(n => game.SendToVending(MidShop with { Z = 28 + n }))];
        game.Host.Wait(0.2f);
        Assert.Same(first.VendingArrive, customers[0].aiPath.Target);
        Assert.Same(last.VendingArrive, customers[1].aiPath.Target);
        // With both machines taken, the other four wait at the side points of the last one and
        // none queue at the first.
        Assert.All(customers[2..], customer => Assert.Contains(customer.aiPath.Target, last.sideArrive));

        game.Host.WaitUntil(() => !first.currentlyOccupied);
        // Checked after each frame from here on: the first machine stays unused once free, and at
        // most one customer has the bag put away, which is how a buying customer looks.
        game.Host.FrameEnded += () =>
        {
            Assert.False(first.currentlyOccupied);
            Assert.InRange(customers.Count(customer => customer.Exists() && !customer.Bag.IsActive), 0, 1);
        };
        game.Host.WaitUntil(() => !customers.Any(customer => customer.Exists()), within: 120);
        // Six customers at 3 each.
        Assert.Equal(18, SaveGameData.Balance);
    }

    [Fact]
    [Trait("Category", "Long")]
    public void TheFeeFallsDueAfter1205SecondsAndEvery1200IfTheBalanceCoversIt()
    {
        using var game = ShopWith(500);
        var crate = Catalogue.Find("Vending Machine")!.ModellItem!;
        Hub.spawnBox.SpawnCustomBigBox(crate);
        game.Shopkeeper.Unpack(game.Crates[0]).Place(ByBackWall, 180);
        // Longer frames keep the number of steps down: 1204 seconds take 12040 of them.
        game.Host.FrameTime = 0.1f;
        game.Host.Wait(1204);
        Assert.Equal(500, SaveGameData.Balance);
        // Leaves exactly 25, which shows that a balance equal to the fee covers it when it falls
        // due at 1205.
        SaveGameData.DeductBalance(475);
        game.Host.Wait(1.5f);
        Assert.Equal(0, SaveGameData.Balance);
        Assert.Contains(Fee, game.Notices);

        // One cent short when the fee falls due again at 2405, so nothing is taken and no notice
        // is shown.
        SaveGameData.AddBalance(24.99f);
        game.Host.Wait(1200);
        Assert.Equal(24.99f, SaveGameData.Balance);
        Assert.DoesNotContain(Fee, game.Notices);

        SaveGameData.AddBalance(75.01f);
        // The unpaid fee does not shift the schedule: the balance is untouched at about 3603
        // seconds, and the next fee is taken at 3605.
        game.Host.Wait(1198);
        Assert.Equal(100, SaveGameData.Balance);
        game.Host.Wait(2);
        Assert.Equal(75, SaveGameData.Balance);
    }

    [Theory]
    [InlineData(true, VendingTexts.CloseToMove, VendingTexts.InUse)]
    [InlineData(false, VendingTexts.InUse, VendingTexts.CloseToMove)]
    public void ItStaysPutWhileTheShopIsOpenOrItIsInUse(bool open, string shown, string notShown)
    {
        using var game = ShopWith(0, BySideWall);
        if (open)
            game.Shopkeeper.FlipSign();

        game.Shopkeeper.Approach(Machine.Node);
        // A customer is sent in both cases, so with the shop open both reasons apply and only the
        // notice about closing may appear.
        game.SendToVending(MidShop);
        game.Shopkeeper.Wait(0.2f).Use(Hub.Move);

        Assert.Contains(shown, game.Notices);
        Assert.DoesNotContain(notShown, game.Notices);
        Assert.Equal(BySideWall, Machine.Node.Position);
    }

    [Fact]
    public void ACustomerFollowsAMachineThatIsBeingMovedAndItStaysThereAfterARelaunch()
    {
        using var game = ShopWith(0, BySideWall);
        game.Shopkeeper.Lift(Machine.Node);
        // Sent while the machine is already lifted, so the customer has to reach the place where
        // it is put down.
        var customer = game.SendToVending(MidShop);
        game.Shopkeeper.Wait(2).Place(ByBackWall, 180);
        game.Host.WaitUntil(() => SaveGameData.Balance == 3);
        game.Host.Wait(7.1f);
        AssertWalkOut(game, customer);

        game.Relaunch();
        Assert.True(Vector3.Distance(ByBackWall, Assert.Single(Shop.CurrentVendingMachines).Node.Position) < 0.05f);
        Assert.Equal(-1, Machine.Node.Forward.Z, 0.01f);
        Assert.Equal(3, SaveGameData.Balance);
    }

    [Theory]
    [InlineData(0, 175)]
    [InlineData(0.5f, 175)]
    [InlineData(7, 178)]
    public void CustomersBoundForAtOrWaitingForAMachineThatIsSoldWalkOut(float soldAfter, float balance)
    {
        using var game = ShopWith(0, BySideWall);
        // Kept in a variable because the list behind Machine is empty once the sale has ended.
        var machine = Machine.Node;
        game.Shopkeeper.TakeEraser().Approach(machine);
        NPC[] customers = [game.SendToVending(MidShop), game.SendToVending(MidShop + Vector3.UnitZ)];
        game.Shopkeeper.Wait(soldAfter).Use(Hub.DestroyB).Wait(0.3f);
        Assert.Contains(VendingTexts.Sold, game.Notices);
        Assert.Single(Shop.CurrentVendingMachines); // until the sale has ended

        AssertWalkOut(game, customers);
        Assert.True(machine.IsDestroyed);
        Assert.Empty(Shop.CurrentVendingMachines);
        Assert.Equal(balance, SaveGameData.Balance);
        game.Relaunch();
        Assert.Empty(game.Pieces);
    }

    private static Playthrough ShopWith(float balance, params Vector3[] machines)
    {
        var shop = new SavedShop { Balance = balance };
        foreach (var place in machines)
            shop.Furniture(FurnitureKind.VendingMachine, place, yaw: 90);

        return Playthrough.InShop(shop.Write).After(game => game.Spawner.StopRoutines());
    }

    private static void AssertWalkOut(Playthrough game, params NPC[] customers)
    {
        // The target is checked before any waiting, so the customers must already be on their way
        // out, bag in hand, when this is called.
        Assert.All(customers, customer => Assert.Same(Shop.LeaveWaypoints[0], customer.aiPath.Target));
        Assert.All(customers, customer => Assert.True(customer.Bag.IsActive));
        game.Host.WaitUntil(() => !customers.Any(customer => customer.Exists()), within: 90);
    }
}
