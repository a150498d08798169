namespace OpenAisle.Engine.Physics;

/// <summary>
/// An upright capsule, with its feet at its node's origin, that is moved by hand and stops at whatever is solid. It
/// slides along walls and takes low steps. Its size is in metres whatever the node's scale. Colliders beneath its node
/// never block it, and neither it nor they push bodies.
/// </summary>
public sealed class CapsuleWalker : Collider
{
    /// <summary>How fast it gets out of something that has come to overlap it, in metres a second.</summary>
    private const float EscapeSpeed = 2;

    /// <summary>A contact whose normal points up less than this gives no footing.</summary>
    private const float LeastFooting = 0.1f;

    private readonly Surroundings surroundings = new();
    private Vector3 lastPosition;

    /// <summary>The height of what it stands on, which on an edge is above its feet.</summary>
    private float groundLevel;

    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.3f;

    /// <summary>From the feet, which stay put when it changes, to the top of the head.</summary>
    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 1.8f;

    /// <summary>
    /// The highest step that it walks up, and the deepest that it walks down without leaving the ground.
    /// </summary>
    public float StepHeight { get; set; } = 0.25f;

    /// <summary>Whether the last move ended on the ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>What the last move achieved, over the frame's time. Being pushed aside does not count.</summary>
    public Vector3 Velocity { get; private set; }

    internal override bool WasTeleported => Node.Position != lastPosition;

    /// <summary>Goes as far as it can. It does nothing while it is switched off or hidden.</summary>
    public void Move(Vector3 displacement)
    {
        if (!IsRunning)
            return;
        if (WasTeleported)
            groundLevel = Node.Position.Y;

        var seconds = Stage.Clock.Delta;
        var shape = Measure();
        surroundings.Gather(Stage.Physics.Colliders, Node, shape, displacement.Length() + StepHeight);
        var start = surroundings.Escape(shape.Center, EscapeSpeed * seconds, StepHeight);
        var end = IsGrounded && displacement.Y <= 0 ? Walk(start, displacement) : Fly(start, displacement);

        Velocity = seconds > 0 ? (end - start) / seconds : Vector3.Zero;
        if (end != shape.Center)
            Node.Position += end - shape.Center;

        lastPosition = Node.Position;
    }

    internal override Volume Measure() =>
        Volume.Capsule(Node.ToWorld(Center) + Vector3.UnitY * (Height / 2), Radius, Height);

    protected override void OnDisable()
    {
        base.OnDisable();
        Velocity = Vector3.Zero;
    }

    private Vector3 Walk(Vector3 from, Vector3 displacement)
    {
        var stepLevel = groundLevel + StepHeight + Volume.TouchDepth;
        var ahead = surroundings.Slide(from, displacement.Flat(), stepLevel);
        var raised = ahead;
        if (ahead != from)
            surroundings.Sweep(ref raised, Vector3.UnitY * StepHeight, out _, stepLevel);

        var landed = raised;
        var drop = raised.Y - ahead.Y + StepHeight + Volume.TouchDepth;
        if (surroundings.Sweep(ref landed, -Vector3.UnitY * drop, out var contact) && TryStandOn(contact))
            return MathF.Abs(landed.Y - ahead.Y) < Surroundings.Touching ? ahead : landed;

        return Fall(ahead, displacement.Y);
    }

    private Vector3 Fly(Vector3 from, Vector3 displacement)
    {
        if (displacement.Y <= 0)
            return Fall(surroundings.Slide(from, displacement.Flat()), displacement.Y);

        IsGrounded = false;
        return surroundings.Slide(surroundings.Rise(from, displacement.Y), displacement.Flat());
    }

    private Vector3 Fall(Vector3 from, float rise)
    {
        IsGrounded = false;
        var (place, motion) = (from, Vector3.UnitY * rise);
        if (!surroundings.Sweep(ref place, motion, out var contact) || TryStandOn(contact))
            return place;

        var rest = from + motion - place;
        var isCaught = surroundings.Sweep(ref place, rest - contact.Normal * Vector3.Dot(rest, contact.Normal), out _);

        // Wedged between steep faces it counts as standing, or it would hang in the air for ever, unable to steer.
        if (isCaught && from.Y - place.Y < Surroundings.Touching)
            (IsGrounded, groundLevel) = (true, Node.Position.Y);

        return place;
    }

    private bool TryStandOn(Gap contact)
    {
        IsGrounded = contact.Normal.Y > LeastFooting;
        if (IsGrounded)
            groundLevel = contact.Point.Y;

        return IsGrounded;
    }
}
