using OpenAisle.Content.Scenes;

namespace OpenAisle.Content.Checkout;

/// <summary>
/// Keeps the spots of the register's queue on free floor inside the shop. Where a wall or furniture takes a planned
/// spot, the queue goes on at the nearest places that are free.
/// </summary>
public sealed class QueueLayout(IReadOnlyList<Node> spots) : Component
{
    private const float ReviewInterval = 0.25f;
    private const float Elbowroom = 0.32f;
    private const float DoorwayRoom = 1.5f;
    private const int Spread = 12;

    /// <summary>Above all furniture and doors, where only walls are in the way of a ray.</summary>
    private static readonly Vector3 Overhead = new(0, 2.7f, 0);

    private static readonly Vector3[] Doorways =
        [Plan.Entrance.Center.Flat(), new(Plan.ShopRight, 0, Plan.StorageOpening.Center.X)];

    private static readonly Vector3[] Places = [.. RegisterPlan.QueueSpots.Union(Spares())];

    protected override void OnFirstRun() => Run(Review());

    private static IEnumerable<Vector3> Spares() =>
        from along in Enumerable.Range(-Spread, 2 * Spread)
        from row in Enumerable.Range(-Spread, 2 * Spread)
        let place = RegisterPlan.QueueSpot(along, row)
        where !RegisterPlan.Space.Grown(Elbowroom).Contains(place)
        orderby Vector3.Distance(place, RegisterPlan.QueueSpots[0])
        select place;

    private static bool IsInDoorway(Vector3 place)
    {
        foreach (var doorway in Doorways)
        {
            if (Vector3.Distance(place, doorway) < DoorwayRoom)
                return true;
        }

        return false;
    }

    private IEnumerator<Wait> Review()
    {
        while (true)
        {
            yield return Wait.Seconds(ReviewInterval);
            if (!Shortcuts.Hub.buildingPlaceMode)
                Arrange();
        }
    }

    private void Arrange()
    {
        var next = 0;
        for (var i = 0; i < spots.Count; i++)
        {
            while (next < Places.Length && !IsFree(Node.ToWorld(Places[next])))
                next++;

            spots[i].LocalPosition = next < Places.Length ? Places[next++] : RegisterPlan.Aside;
        }
    }

    private bool IsFree(Vector3 place) =>
        Plan.WholeShop.Contains(place + Vector3.UnitY) && !IsInDoorway(place)
        && Stage.Navigation.HasRoom(place, Elbowroom) && !IsBehindWall(place);

    private bool IsBehindWall(Vector3 place)
    {
        var way = place - Node.Position;
        return Stage.Physics.Raycast(new Ray(Node.Position + Overhead, Vector3.Normalize(way)), out _, way.Length());
    }
}
