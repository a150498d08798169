using OpenAisle.Game.Interaction;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    /// <summary>Brings the drop preview into a place of a rack, from the front.</summary>
    public Shopkeeper AimIntoRack(BoxTrigger place)
    {
        const float StepBack = 0.9f;
        var stand = place.GoBackTrigger.Position + place.GoBackTrigger.Forward * StepBack;
        if (IsFree(stand))
            WalkTo(stand);

        return Approach(place.Node).Wait(PreviewCatchesUp);
    }

    /// <summary>Puts the carried box into a place of a rack, and waits until it has been pulled in.</summary>
    public Shopkeeper PutInRack(BoxTrigger place)
    {
        var box = Hub.GlobalBoxData ?? throw new ShopkeeperException("There is no box in hand to put in a rack.");
        AimIntoRack(place).Use(Hub.drop);
        host.WaitUntil(() => !Hub.holdingBox && box.Node.Parent == place.Node && !place.IsPullingIn, LongestFall);
        return this;
    }
}
