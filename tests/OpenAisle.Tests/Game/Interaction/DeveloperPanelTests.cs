/*
 * Checks the panel that F1 opens in developer mode: a normal game lacks it, its money and
 * furniture outlast a relaunch while its level does not, and its delivery form turns down bad
 * input with a notice. The developer argument of Playthrough.InShop switches it on, and the tests
 * then work it by typing and tapping.
 */
using OpenAisle.Engine.Input;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Game.Interaction;

public sealed class DeveloperPanelTests
{
    /// <summary>
    /// Found anew at each use; a stage with a running DebugSpawner is required.
    /// </summary>
    private static DebugSpawner Spawner => Stage.Current.Running<DebugSpawner>().Last!;

    [Fact]
    public void A_player_has_no_such_panel()
    {
        using var game = Playthrough.InShop();

        Assert.Null(game.Shopkeeper.Press(Key.F1).Wait(0.3f).FindButton("Money"));
    }

    [Fact]
    public void Money_and_furniture_are_kept_but_a_level_is_not()
    {
        using var game = Playthrough.InShop(new SavedShop().Write, developer: true);
        var keeper = game.Shopkeeper;
        // Fridge is tapped last because it closes the panel and brings out the ghost that is
        // placed next.
        keeper.Press(Key.F1).Wait(0.3f).Tap("Money").Tap("Level +1").Tap("Fridge").Wait(0.3f);
        Assert.Equal(2, SaveGameData.StoreLevel);
        Assert.Null(keeper.FindButton("Developer"));
        keeper.Place(new Vector3(2.5f, 0, 31.5f));

        game.Relaunch();
        Assert.Equal((1700, 1), (SaveGameData.Balance, SaveGameData.StoreLevel));
        Assert.StartsWith(FurnitureKind.Fridge, Assert.Single(game.Pieces).Node.Name);
    }

    [Fact]
    public void Only_a_real_product_in_a_count_of_one_or_more_is_delivered()
    {
        using var game = Playthrough.InShop(developer: true);
        var keeper = game.Shopkeeper.Press(Key.F1).Wait(0.3f).TypeInto(Spawner.itemInput, "Pasta");
        // With a product but no count typed, the button cannot be tapped.
        Assert.False(keeper.CanTap(Spawner.spawnButton.Node));

        (string Product, string Count, string Notice)[] refused =
        [
            ("Moon Rock", "3", "no such product"),
            ("Pasta", "0", "whole number"),
            ("Shelf", "3", "no such product"),
            ("Pasta", "2.5", "whole number"),
        ];
        // Shelf is in the catalogue but is furniture, so it is refused like an unknown name, and a
        // count of 2.5 is refused like 0.
        foreach (var (product, count, notice) in refused)
        {
            Deliver(product, count);
            Assert.Contains(notice, game.Notices[^1]);
            Assert.Empty(SaveGameData.prefabData);
        }

        Deliver("Pasta", "5");
        var box = game.Box(Assert.Single(SaveGameData.prefabData));
        Assert.Equal(("Pasta", 5), (box.secretItemId, box.activeOccupiedSlot));

        // Fills in both fields again for each delivery, so nothing typed earlier decides the
        // result.
        void Deliver(string product, string count) =>
            keeper.TypeInto(Spawner.itemInput, product).TypeInto(Spawner.amountInput, count).Tap("Deliver").Wait(1);
    }
}
