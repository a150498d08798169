/*
 * Points the NavigationAgent at a place and turns arrival into a Wait: the returned condition
 * holds once the restocker is within a distance of 1, and the job routines yield it.
 */
namespace OpenAisle.Game.Staff;

// Each walk follows the thing itself, so that moving a rack or a unit meanwhile strands nobody.
public sealed partial class StockerAI
{
    private const float WalkingSpeed = 5;
    private const float NearEnough = 1;

    private void Go() => (aiPath.IsStopped, aiPath.MaxSpeed) = (false, WalkingSpeed);

    private bool IsNear(Node place) => (place.Position - Node.Position).Flat().Length() <= NearEnough;

    private Wait WalkNear(Node place)
    {
        aiPath.Target = place;
        return Wait.Until(() => IsNear(place));
    }

    /// <summary>
    /// The condition itself sets the target, so each check looks it up afresh and notices when the
    /// box gains or loses its rack place.
    /// </summary>
    private Wait WalkToBox() =>
        Wait.Until(() => IsNear(aiPath.Target = Box.myBoxTrigger?.GoBackTrigger ?? Box.Node));

    private Wait WalkToLevel()
    {
        aiPath.Target = Unit.staffWaypoint;
        return Wait.Until(() => Vector3.Distance(Unit.arriveWaypoint.Position, Node.Position) <= NearEnough);
    }

    private IEnumerator<Wait> SetOffFor(Node place)
    {
        var arrival = WalkNear(place);
        yield return Wait.Seconds(Moment);
        yield return arrival;
    }
}
