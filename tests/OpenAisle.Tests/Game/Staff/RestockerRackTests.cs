/*
 * Covers boxes that a restocker takes from a warehouse rack: the place stays theirs while they are
 * out, and is freed when they are binned. WithRackedBox saves a rack with one box in it, and
 * AssertIsRacked checks the box, its place and the count label, then repeats this after a
 * relaunch.
 */
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using static OpenAisle.Tests.Game.Staff.Shift;

namespace OpenAisle.Tests.Game.Staff;

public sealed class RestockerRackTests
{
    private const int PlaceUsed = 4;

    [Theory]
    [InlineData(JobStage.Fetching)]
    [InlineData(JobStage.Lifting)]
    [InlineData(JobStage.Returning)]
    public void A_box_goes_back_into_its_place_even_if_the_rack_is_moved_meanwhile(JobStage stage)
    {
        using var shift = WithRackedBox(8, 3, 3);
        shift.UntilAt(stage);

        // The box is away or about to be, so the restocker must return it to the rack's new
        // position rather than the one it started from.
        Rack(shift).MoveShelf();
        shift.Keeper.Wait(1).Place(new Vector3(2.25f, 0, 31.25f), yaw: 90);
        shift.UntilAllAreHome();

        AssertIsRacked(shift, items: 2);
    }

    [Fact]
    public void A_restocker_that_is_sold_leaves_a_racked_box_in_its_place()
    {
        using var shift = WithRackedBox(8, 3, 3);
        shift.UntilAt(JobStage.Filling);

        shift.Stocker.DestroyShelf();

        // Two of the eight items have left the box by this stage, so it goes back with 6.
        AssertIsRacked(shift, items: 6);
    }

    /// <summary>
    /// A box of 8 is emptied into a gap of 8; a box of 0 is found empty.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(0)]
    public void Binning_a_racked_box_frees_its_place(int items)
    {
        using var shift = WithRackedBox(items, 8);
        var place = Rack(shift).boxTriggers[PlaceUsed];

        shift.Until(() => shift.IsCarrying);
        // The place stays taken while the box is carried, so that no other box can be put there.
        Assert.True(place.Occupied);
        shift.UntilAllAreHome();

        Assert.Equal((false, "", 0), (place.Occupied, place.itemCount.Text, shift.Boxes.Count));
    }

    /// <summary>
    /// Looked up afresh on each call, because a relaunch replaces the rack.
    /// </summary>
    private static WarehouseHolder Rack(Shift shift) => shift.Game.Stage.Running<WarehouseHolder>().First!;

    private static Shift WithRackedBox(int items, params int[] gaps)
    {
        var shift = new Shift(gaps);
        var rack = shift.Saved.Furniture(FurnitureKind.Warehouse, new Vector3(14, 0, 36.25f), yaw: 180);
        // Needs the rack's saved identity, so the rack is added first and both before Enter.
        shift.Saved.Racked(rack, PlaceUsed, Product, items);
        return shift.Enter();
    }

    private static void AssertIsRacked(Shift shift, int items)
    {
        // The first pass reads the running game and the second what was saved.
        for (var launch = 0; launch < 2; launch++)
        {
            if (launch > 0)
                shift.Game.Relaunch();

            shift.Keeper.Wait(2);
            var place = Rack(shift).boxTriggers[PlaceUsed];
            Assert.Equal((place.Node, $"x{items}"), (shift.Box.Node.Parent, place.itemCount.Text));
            Assert.InRange(Vector3.Distance(place.Node.Position, shift.Box.Node.Position), 0, 0.01f);
            shift.AssertNothingIsClaimed();
        }
    }
}
