using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float PreviewCatchesUp = 0.3f;
    private const float FlapsOpen = 0.5f;
    private const float LongestFall = 6;

    /// <summary>Goes to a box, once it lies still, and picks it up. A box that hides it is put aside first.</summary>
    public Shopkeeper PickUp(BoxDataHolder box)
    {
        if (Hub.holdingBox)
            throw new ShopkeeperException($"There is no hand free for {box.Node}.");

        bool IsStill() => box.Node.Layer == InteractionLayer.StockBox && box.Node.Get<Body>().Velocity == Vector3.Zero;
        host.WaitUntil(IsStill, within: LongestFall);
        while (!PlacesWithSightOf(box.Node, null).Any() && BoxHiding(box) is { } other)
        {
            PickUp(other).Drop(FreeGroundAwayFrom(box.Node.Position));
            host.WaitUntil(IsStill, within: LongestFall);
        }

        Approach(box.Node).Use(Hub.pickUp);
        return Hub.GlobalBoxData == box
            ? Wait(FlapsOpen)
            : throw new ShopkeeperException($"{box.Node} could not be picked up.");
    }

    /// <summary>Puts the carried box down at a place, on top of whatever is there, and waits until it has landed.</summary>
    public Shopkeeper Drop(Vector3 place)
    {
        AimToDrop(place).Use(Hub.drop);
        host.WaitUntil(() => !Hub.holdingBox, within: LongestFall);
        return this;
    }

    /// <summary>Brings the drop preview to a place, on top of whatever is there.</summary>
    public Shopkeeper AimToDrop(Vector3 place)
    {
        const float From = 1.5f, ArmsLength = 0.9f;
        if (DistanceTo(place) < ArmsLength)
            WalkTo(FreeGroundAwayFrom(place));

        if (!Stage.Physics.Raycast(new Ray(place + Vector3.UnitY * From, -Vector3.UnitY), out var surface, 2 * From))
            throw new ShopkeeperException($"There is nothing to put a box on at {place}.");

        Approach(surface.Collider!.Node, surface.Point);

        // A walk ends early once the crosshair reaches over boxes, which may be so near that the box would come down
        // on the player's own feet, and the game rightly will not put it there.
        if (DistanceTo(place) < ArmsLength)
            WalkTo(FreeGroundAwayFrom(place)).Approach(surface.Collider.Node, surface.Point);

        return Wait(PreviewCatchesUp);
    }

    /// <summary>Takes the carried box to the dumpster, drops it in and waits until it is gone.</summary>
    public Shopkeeper ThrowAway()
    {
        var box = Hub.GlobalBoxData ?? throw new ShopkeeperException("There is no box in hand to throw away.");
        Drop(Stage.Running<BoxDestroyer>().ToList()[0].Node.Position);
        host.WaitUntil(() => !box.Exists(), within: LongestFall);
        return this;
    }

    private bool IsBoxUnderfoot() => Stage.Physics.OverlapsBox(
        Position, new Vector3(2 * Clearance, 0.6f, 2 * Clearance), Quaternion.Identity, LayerMask.Of(InteractionLayer.StockBox));

    /// <summary>
    /// While walking: tries a jump, and when that has not helped backs off and goes round, to each side in turn and
    /// wider every time. Gives the seconds of patience that it costs.
    /// </summary>
    private float GetPastBoxes(int bumps)
    {
        const float Stride = 0.3f;
        var (round, isJump) = (bumps / 2, bumps % 2 == 1);
        if (isJump)
        {
            Press(Key.Space).Wait(2 * Stride);
            return Stride;
        }

        KeyUp(Key.W);
        Hold(Key.S, Stride).Hold(round % 2 == 0 ? Key.A : Key.D, Stride * Math.Min(round, 5));
        KeyDown(Key.W);
        Wait(Stride * Math.Min(round, 4));
        return Stride;
    }

    private BoxDataHolder? BoxHiding(BoxDataHolder box) => Shop.CurrentBoxInScene
        .Where(other => other != box && other.Node.Position.Y >= box.Node.Position.Y
            && (other.Node.Position - box.Node.Position).Flat().Length() < 1)
        .MaxBy(other => other.Node.Position.Y);

    private Vector3 FreeGroundAwayFrom(Vector3 place) => (
        from distance in (float[])[2, 3, 4, 5]
        from bearing in Enumerable.Range(0, Bearings)
        let spot = place.Flat() + Vector3.Transform(Vector3.UnitZ * distance, Rotations.Yaw(360f * bearing / Bearings))
        where IsFree(spot) && Stage.Navigation.FindPath(Position, spot, Clearance).Count <= 2
        orderby DistanceTo(spot)
        select spot).First();
}
