namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float Clearance = 0.4f;
    private const float CornerReached = 0.25f;
    private const float HeadwayInterval = 0.4f;
    private const float AimTolerance = 0.15f;

    // The view trails the mouse, so each frame makes up only part of what is left, or it would swing past.
    private const float Steering = 0.4f;

    /// <summary>Where the player's feet are.</summary>
    public Vector3 Position => Hub.playerCharacterController.Node.Position;

    public Node Eyes => Hub.cameraController.Node;

    /// <summary>
    /// Walks round walls and furniture to a place on the ground. The player runs on a little while they turn to the
    /// next corner; where that takes them round it, the rest of the way is planned again from where they stand.
    /// </summary>
    public Shopkeeper WalkTo(Vector3 place, Func<bool>? orUntil = null)
    {
        // From a spot hard against a wall no way on may be straight, so after a few tries the plan is kept.
        const int MostReplans = 4;
        OpenDoorOnTheWayTo(place);
        var (way, replans) = (new Queue<Vector3>(WayTo(place)), 0);
        while (!(orUntil?.Invoke() ?? false) && way.TryDequeue(out var corner))
        {
            if (!HasReached(corner))
                AimAt(corner with { Y = Eyes.Position.Y });

            if (replans < MostReplans && WayTo(corner).Count > 1)
            {
                (way, replans) = (new Queue<Vector3>(WayTo(place)), replans + 1);
                continue;
            }

            WalkStraightTo(corner, orUntil);
        }

        return this;
    }

    /// <summary>Walks in a straight line until it is there or until something else has happened.</summary>
    public Shopkeeper WalkStraightTo(Vector3 place, Func<bool>? orUntil = null)
    {
        bool IsDone() => HasReached(place) || (orUntil?.Invoke() ?? false);
        if (IsDone())
            return this;

        var (bumps, lookedAt, lookedFrom) = (0, 0f, Position);
        var patience = 10 + DistanceTo(place) * 2;
        AimAt(place with { Y = Eyes.Position.Y });
        return Holding(Key.W, () =>
        {
            for (var walked = 0f; !IsDone(); walked += host.FrameTime)
            {
                if (walked > patience)
                    throw new ShopkeeperException($"Stuck at {Position} on the way to {place}.");

                var before = Position;
                TurnToward(place with { Y = Eyes.Position.Y });
                if (Vector3.Distance(before, Position) < 0.5f * host.FrameTime && Hub.playerController.IsRunning)
                    walked += Sidestep();

                // Wedged between two boxes the player shuffles to and fro, which no single frame shows.
                if (walked < lookedAt + HeadwayInterval)
                    continue;

                if (DistanceTo(lookedFrom) < CornerReached && IsBoxUnderfoot())
                    walked += GetPastBoxes(++bumps);

                (lookedAt, lookedFrom) = (walked, Position);
            }

            LiftLookingFinger();
        });
    }

    /// <summary>Puts the crosshair on a point.</summary>
    public Shopkeeper AimAt(Vector3 point)
    {
        for (var steady = 0; steady < 2;)
        {
            if (!Hub.cameraController.IsRunning || !Input.WantsMouseCaptured)
                host.WaitUntil(() => Hub.cameraController.IsRunning && Input.WantsMouseCaptured, within: 3);

            var before = Eyes.Forward;
            steady = TurnToward(point) < AimTolerance || Vector3.Distance(before, Eyes.Forward) < 1e-5f ? steady + 1 : 0;
        }

        LiftLookingFinger();
        return this;
    }

    private float DistanceTo(Vector3 place) => (place - Position).Flat().Length();

    private bool HasReached(Vector3 place) => DistanceTo(place) < MathF.Max(CornerReached, 5 * host.FrameTime);

    /// <summary>The corners of a walk from here to a place.</summary>
    private List<Vector3> WayTo(Vector3 place) => Stage.Navigation.FindPath(Position, place, Clearance);

    /// <summary>Moves the mouse for one frame, and gives the degrees that there were to go.</summary>
    private float TurnToward(Vector3 point)
    {
        var (wanted, facing) = (point - Eyes.Position, Eyes.Forward);
        var degrees = new Vector2(
            Rotations.TurnBetween(Rotations.YawOf(facing), Rotations.YawOf(wanted)),
            Rotations.PitchOf(wanted) - Rotations.PitchOf(facing));
        var share = MathF.Min(1, Steering * host.FrameTime / 0.02f);
        var pixels = degrees * share / Hub.cameraController.v2_Sensitivity * Canvas.ScreenScale;
        if (PlaysByTouch)
            Look(pixels);
        else
            Input.MoveCapturedMouse(pixels);

        host.Step();
        return degrees.Length();
    }

    /// <summary>Edges round what the floor plan does not know of, such as a customer. Gives the seconds it took.</summary>
    private float Sidestep()
    {
        const float Seconds = 0.3f;
        var roomOnRight = Stage.Navigation.HasRoom(Position + Eyes.Right * 0.6f, Clearance / 2);
        Hold(roomOnRight ? Key.D : Key.A, Seconds);
        return Seconds;
    }
}
