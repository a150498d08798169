/*
 * Interrupts a restocker's job by selling or moving the restocker, moving the unit it fills, or
 * taking its box, and checks that no item, box or claim is lost. A test sets the gaps with a
 * Shift, runs to a JobStage, interrupts, and lets the job settle. Jobs that may go on are judged
 * by AssertJobGetsDone, while a sale is judged by what it leaves behind, before and after a
 * relaunch.
 */
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Products;
using static OpenAisle.Tests.Game.Staff.Shift;

namespace OpenAisle.Tests.Game.Staff;

/// <summary>A restocker at a jog cannot be aimed at on a chosen frame, so Sell and Move are called directly.</summary>
public sealed class RestockerInterruptionTests
{
    /// <summary>
    /// Two levels that lack 3 each and a box of 8 make 2 * (LevelSize - 3) + 8 items.
    /// </summary>
    private const int AllItems = 2 * LevelSize + 2;

    private static readonly Vector3 Elsewhere = new(2.25f, 0, 31.25f);

    /// <summary>
    /// Built from the enum, so a new stage is tested without a change here.
    /// </summary>
    public static TheoryData<JobStage> Stages => [.. Enum.GetValues<JobStage>()];

    [Theory]
    [MemberData(nameof(Stages))]
    public void Sold_in_the_middle_of_a_job_it_leaves_its_box_and_no_claim(JobStage stage)
    {
        using var shift = new Shift(3, 3).Begin();
        shift.UntilAt(stage);
        // Taken before the sale, because the box must keep exactly the items it held at that
        // moment.
        var (balance, left) = (SaveGameData.Balance, shift.Box.activeOccupiedSlot);

        shift.Stocker.DestroyShelf();
        shift.Keeper.Wait(3);

        Assert.Empty(Shop.CurrentStockers);
        // The sale pays 650 and must not put items into the box or take them out.
        Assert.Equal((balance + 650, left), (SaveGameData.Balance, shift.Box.activeOccupiedSlot));
        Assert.False(Hub.stockerProgress);
        // What is no longer in the box must be in the shop, including an item that was on its way
        // when the sale came.
        Assert.Equal(AllItems - left, Shop.CurrentShopItems.Count);
        // A box that was being carried must come down to the floor.
        Assert.InRange(shift.Box.Node.Position.Y, -0.02f, 0.02f);
        shift.AssertNothingIsClaimed();

        var place = shift.Box.Node.Position;
        shift.Game.Relaunch();
        // Boxes are not in the scene at once after a relaunch, so the reading waits for them.
        shift.Until(() => Shop.CurrentBoxInScene.Count > 0);
        Assert.Equal((AllItems, left, 0), (shift.Items, shift.Box.activeOccupiedSlot, Shop.CurrentStockers.Count));
        Assert.True(IsNear(shift.Box.Node, place, 0.1f));
        // Picking the box up shows that nobody still holds it.
        shift.Keeper.PickUp(shift.Box);
    }

    [Theory]
    [MemberData(nameof(Stages))]
    public void Moved_in_the_middle_of_a_job_it_finishes_and_goes_to_its_new_home(JobStage stage)
    {
        using var shift = new Shift(3, 3).Begin();
        shift.UntilAt(stage);

        shift.Stocker.MoveShelf();
        shift.Keeper.Wait(1).Place(Elsewhere);

        AssertJobGetsDone(shift);
        Assert.True(IsNear(shift.Stocker.Node, Elsewhere, 0.5f));
    }

    /// <summary>
    /// The unit is moved before the box is lifted, on the way, and with the box already at the
    /// shelf.
    /// </summary>
    [Theory]
    [InlineData(JobStage.Fetching)]
    [InlineData(JobStage.Carrying)]
    [InlineData(JobStage.Filling)]
    public void It_follows_a_unit_that_is_moved(JobStage stage)
    {
        using var shift = new Shift(3, 3).Begin();
        shift.UntilAt(stage);

        shift.Unit.MoveShelf();
        shift.Keeper.Wait(1).Place(new Vector3(7.25f, 0, 33.25f), yaw: 180);

        AssertJobGetsDone(shift);
    }

    [Fact]
    public void A_unit_cannot_be_sold_until_the_last_of_its_levels_is_released()
    {
        // Two gaps, two boxes and two restockers, so that both levels are claimed at the same time
        // and released one by one.
        using var shift = new Shift(8, 8);
        shift.Saved.Furniture(FurnitureKind.Restocker, Home - Vector3.UnitZ);
        shift.Saved.Box(Product, 8, BoxPlace + new Vector3(0, 0.1f, 1.5f));
        shift.Begin();
        int Claimed() => shift.Unit.shelfBars.Count(level => level.stockerUse);

        foreach (var claimed in new[] { 2, 1, 0 })
        {
            shift.Until(() => Claimed() == claimed);
            shift.Unit.DestroyShelf();
            // The sale is tried at 2, 1 and 0 claims and must take hold at 0 only.
            Assert.Equal(claimed == 0, shift.Unit.destroyProgress);
        }

        shift.UntilAllAreHome();
    }

    [Fact]
    public void The_dumpster_leaves_a_claimed_box_to_its_restocker()
    {
        using var shift = new Shift(8).Begin();
        shift.UntilAt(JobStage.Fetching);

        // The claimed box is put right above the dumpster, where it would otherwise be thrown
        // away.
        shift.Box.Node.Position = Plan.Dumpster.Position + Vector3.UnitY * 1.5f;
        shift.UntilAllAreHome();

        // A full level shows that the 8 items were delivered first; the box is gone because it was
        // emptied.
        Assert.Equal((LevelSize, 0), (shift.Items, shift.Boxes.Count));
    }

    [Fact]
    public void It_is_moved_only_while_the_shop_is_closed_and_is_sold_with_the_eraser()
    {
        using var shift = new Shift().Begin();
        shift.Game.Spawner.StopRoutines();

        // The first flip opens the shop, where Move must do nothing; the second closes it again
        // and the move goes through.
        shift.Keeper.FlipSign().Approach(shift.Stocker.Node).Use(Hub.Move);
        Assert.False(Hub.buildingPlaceMode);
        shift.Keeper.Wait(1).FlipSign().Move(shift.Stocker.Node, Elsewhere).Sell(shift.Stocker.Node);

        Assert.Empty(Shop.CurrentStockers);
        Assert.False(Hub.stockerProgress);
    }

    private static void AssertJobGetsDone(Shift shift)
    {
        shift.UntilAllAreHome();
        shift.Keeper.Wait(1);
        shift.AssertNothingIsClaimed();
        // The box held 8 and gave 3 to each level, so 2 stay in it.
        Assert.Equal((AllItems, 2), (shift.Items, shift.Box.activeOccupiedSlot));
        Assert.True(IsNear(shift.Box.Node, BoxPlace, 0.1f));
        // Items must sit at their own slots, which fails if a moved unit leaves some behind.
        Assert.All(Shop.CurrentShopItems, item => Assert.True(IsNear(item.myValue!, item.Node.Position, 0.01f)));
    }
}
