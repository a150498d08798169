using OpenAisle.Engine.Physics;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    /// <summary>Short of the crosshair's own reach, since a walk ends only near its goal.</summary>
    private const float Reach = 4.2f;
    private const float HandyReach = 2.8f;
    private const float LongestOffer = 2;
    private const int Bearings = 16;
    private const int WalksTried = 6;

    private static readonly float[] StandingDistances = [1.6f, 2.3f, 1.1f, 3.2f];
    private static readonly float[] AimShares = [0, 0.35f, -0.35f];

    /// <summary>
    /// Walks to where the crosshair reaches a thing, and aims at it: at the given point, or at any part that shows. The
    /// thing is the node's own colliders or, if it has none, those beneath it.
    /// </summary>
    public Shopkeeper Approach(Node thing, Vector3? point = null)
    {
        bool AimsFromHere(float reach) =>
            PointSeen(Eyes.Position, thing, point, reach) is { } seen && AimAt(seen).IsAimingAt(thing);

        bool ReachesOverBoxes() => IsBoxUnderfoot() && PointSeen(Eyes.Position, thing, point, HandyReach) is not null;

        if (AimsFromHere(HandyReach))
            return this;

        foreach (var place in PlacesWithSightOf(thing, point).Take(WalksTried))
        {
            WalkTo(place, orUntil: ReachesOverBoxes);
            if (AimsFromHere(Reach))
                return this;
        }

        throw new ShopkeeperException($"There is no place from which the crosshair reaches {thing}.");
    }

    /// <summary>Waits a moment for a button of the HUD to be offered, and presses its key or, by touch, taps it.</summary>
    public Shopkeeper Use(Node hudButton)
    {
        for (var waited = 0f; !IsOffered(hudButton); waited += host.FrameTime)
        {
            if (waited > LongestOffer)
                throw new ShopkeeperException($"{hudButton} is not offered; the crosshair is on {AimedAt()}.");

            host.Step();
        }

        return ButtonOf(hudButton).Keys is [var key, ..] && !PlaysByTouch ? Press(key) : Tap(ButtonOf(hudButton).Node);
    }

    /// <summary>Whether a button of the HUD, or the one inside this node, is shown, enabled and not covered.</summary>
    public bool IsOffered(Node hudButton) => ButtonOf(hudButton) is { Interactable: true } button && CanTap(button.Node);

    public bool IsAimingAt(Node thing) => AimedAt() is { } node && IsPartOf(node, thing);

    private static Button ButtonOf(Node node) => node.AllInTree<Button>().First();

    private static bool IsPartOf(Node hit, Node thing) =>
        hit == thing || (thing.Find<Collider>() is null && hit.IsWithin(thing));

    private static IEnumerable<Vector3> AimPoints(Node thing) =>
        from collider in thing.AllInTree<Collider>()
        where collider.IsRunning && !collider.IsTrigger && IsPartOf(collider.Node, thing)
        let bounds = collider.WorldBounds
        from x in AimShares
        from z in AimShares
        from y in AimShares
        select bounds.Center + bounds.Size * new Vector3(x, y, z);

    private Node? AimedAt() => FirstAlong(Eyes.Position, Eyes.Forward, Reach);

    /// <summary>What a ray meets first, looking through the player, who will not be standing there by then.</summary>
    private Node? FirstAlong(Vector3 from, Vector3 direction, float reach)
    {
        const float IntoBody = 0.01f;
        if (!Stage.Physics.Raycast(new Ray(from, direction), out var hit, reach))
            return null;

        return hit.Collider!.Node.Tag == Tags.Player
            ? FirstAlong(hit.Point + direction * IntoBody, direction, reach - hit.Distance)
            : hit.Collider.Node;
    }

    private Vector3? PointSeen(Vector3 eyes, Node thing, Vector3? point, float reach)
    {
        const float SteepestLook = 0.94f;
        foreach (var target in point is { } given ? [given] : AimPoints(thing))
        {
            var direction = Vector3.Normalize(target - eyes);
            if (MathF.Abs(direction.Y) < SteepestLook && FirstAlong(eyes, direction, reach) is { } hit
                && IsPartOf(hit, thing))
                return target;
        }

        return null;
    }

    private IEnumerable<Vector3> PlacesWithSightOf(Node thing, Vector3? point)
    {
        var center = (point ?? AimPoints(thing).FirstOrDefault(thing.Position)).Flat();
        var eyeHeight = Eyes.Position - Position;
        return PlacesAround(center, StandingDistances)
            .Where(place => PointSeen(place + eyeHeight, thing, point, Reach) is not null);
    }

    /// <summary>Free places on rings about a point, ring by ring and the nearest to the player first.</summary>
    private IEnumerable<Vector3> PlacesAround(Vector3 center, float[] distances) => distances
        .SelectMany(distance => Enumerable.Range(0, Bearings)
            .Select(i => center + Vector3.Transform(Vector3.UnitZ * distance, Rotations.Yaw(360f * i / Bearings)))
            .OrderBy(DistanceTo))
        .Where(IsFree);

    private bool IsFree(Vector3 place)
    {
        List<Collider> found = [];
        var room = new Vector3(2 * Clearance, 1.4f, 2 * Clearance);
        Stage.Physics.OverlapsBox(place + Vector3.UnitY * 0.85f, room, Quaternion.Identity, found: found);
        return Stage.Navigation.HasRoom(place, Clearance)
            && found.All(other => !other.Solid || other.Node.IsWithin(Hub.playerCharacterController.Node));
    }
}
