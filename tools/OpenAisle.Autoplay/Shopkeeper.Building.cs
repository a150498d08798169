using OpenAisle.Engine.Physics;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float BuildReach = 9;
    private const float GhostSettling = 0.3f;

    private static readonly float[] BuildingDistances = [2.4f, 3.2f, 1.6f, 4.5f];

    private static Node Ghost =>
        Hub.buildingPlaceMode ? Hub.raycastGhost! : throw new ShopkeeperException("There is no ghost to place.");

    /// <summary>Opens a crate, once it has landed. Its ghost is out until <see cref="Place"/>.</summary>
    public Shopkeeper Unpack(Node crate)
    {
        host.Step(2);
        host.WaitUntil(() => crate.Get<Body>().Velocity.Length() < 0.01f);
        return Approach(crate).Use(Hub.Unpack).WaitForGhost();
    }

    /// <summary>Turns the ghost, and holds it over the floor tile that a position lies in.</summary>
    public Shopkeeper HoldGhostAt(Vector3 position, float yaw = 0)
    {
        TurnGhostTo(yaw);
        var trigger = Ghost.Get<Collider>().WorldBounds;
        var room = Bounds.Around(position + trigger.Center - Ghost.Position, trigger.Size).Grown(2 * Clearance);
        bool Suits(Vector3 place) => !room.Contains(place) && SeesFloor(place + Eyes.Position - Position, position);

        if (DistanceTo(position) > BuildingDistances[^1] || !Suits(Position))
        {
            foreach (var place in PlacesAround(position, BuildingDistances).Where(Suits).Take(WalksTried))
            {
                WalkTo(place).Wait(GhostSettling);
                if (SeesFloor(Eyes.Position, position))
                    break;
            }
        }

        if (!SeesFloor(Eyes.Position, position))
            throw new ShopkeeperException($"There is no place from which the floor at {position} can be seen.");

        return AimAt(position).Wait(GhostSettling);
    }

    /// <summary>Puts the ghost down. With no yaw its front faces +Z.</summary>
    public Shopkeeper Place(Vector3 position, float yaw = 0) =>
        HoldGhostAt(position, yaw).Use(Hub.ghostPlace).Wait(GhostSettling);

    public Shopkeeper Move(Node piece, Vector3 position, float yaw = 0) => Lift(piece).Place(position, yaw);

    /// <summary>Begins to move a piece. Its ghost is out until <see cref="Place"/>.</summary>
    public Shopkeeper Lift(Node piece) => Approach(piece).Use(Hub.Move).WaitForGhost();

    /// <summary>Takes the eraser, sells a piece, and puts the eraser away again.</summary>
    public Shopkeeper Sell(Node piece)
    {
        TakeEraser().Approach(piece).Use(Hub.DestroyB);
        if (!Hub.shelfDestroy)
            throw new ShopkeeperException($"{piece} cannot be sold now.");

        host.WaitUntil(() => piece.IsDestroyed);
        return PutEraserAway();
    }

    private Shopkeeper WaitForGhost() =>
        Hub.buildingPlaceMode ? Wait(GhostSettling) : throw new ShopkeeperException("No ghost came out.");

    private void TurnGhostTo(float yaw)
    {
        // The turn buttons do nothing until the ghost has come out.
        host.WaitUntil(() => Hub.globalGhost.Exists() && Hub.globalGhost.Node == Ghost);
        var quarters = (int)MathF.Round(Rotations.TurnBetween(Rotations.YawOf(Ghost.Forward), yaw) / 90);
        for (var turns = Math.Abs(quarters); turns > 0; turns--)
        {
            Press(quarters > 0 ? Key.R : Key.Q);
            host.WaitUntil(() => !Hub.rotateHappen);
        }
    }

    private bool SeesFloor(Vector3 eyes, Vector3 point)
    {
        const float Margin = 0.1f;
        var (direction, distance) = (Vector3.Normalize(point - eyes), Vector3.Distance(eyes, point));
        return distance < BuildReach && FirstAlong(eyes, direction, distance - Margin) is null;
    }
}
