/*
 * Keeps a Jitter rigid body in step with its node while the body is dynamic and has boxes to stand
 * for it. Around a physics step, Withdraw drops a rigid body that has gone stale, Prepare builds a
 * new one and applies the gathered kicks, and MoveNode limits the outcome and writes it to the
 * node. The stale flag and the node's pose version tell outside changes from the simulation's own.
 * Until MoveNode replaces it, the middle is still the position before the step.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OpenAisle.Engine.Physics;

/// <summary>Ties a running <see cref="Body"/> to its rigid body, which exists only while it is free to move.</summary>
[Shared]
internal sealed class BodyMotion(Body body, World world, ColliderIndex colliders)
{
    private const float TopSpeed = 12;
    private const float TopSpin = 8;
    private const float EasingSpeed = 1;
    private const float EasingSpin = 2;
    private const float TangleDepth = 0.03f;
    private const float RestingSpeed = 0.05f;
    private const float RestingSpin = 0.15f;
    private const float LinearDamping = 0.004f;
    private const float AngularDamping = 0.05f;

    private static readonly TimeSpan TimeToRest = TimeSpan.FromSeconds(0.25);

    private readonly List<ColliderProxy> parts = [];
    private RigidBody? rigid;
    private bool isStale = true;
    /// <summary>
    /// Counts the body as awake until the next MoveNode, whatever the solver says of its activity.
    /// </summary>
    private bool isWaking;
    private int poseVersion;
    private Vector3 kick;

    /// <summary>The centre of mass in the world, as of the last step.</summary>
    private Vector3 middle;

    /// <summary>From the centre of mass to the node's origin, in the body's own axes.</summary>
    private Vector3 toOrigin;

    public bool IsOver => body.Motion != this;

    public bool IsAwake => rigid is not null && (isWaking || rigid.IsActive);

    public Vector3 Velocity => rigid is { IsActive: true } ? rigid.Velocity : Vector3.Zero;

    public Bounds Bounds { get; private set; }

    public void Invalidate() => isStale = true;

    public void Kick(Vector3 velocity) => kick += velocity;

    public void Wake()
    {
        rigid?.SetActivationState(true);
        isWaking = true;
    }

    /// <summary>
    /// Takes in what the game did since the last step. True if the body has left its <see cref="Bounds"/>.
    /// </summary>
    public bool Withdraw()
    {
        var isFree = !IsOver && body.IsDynamic;
        // Not being free also marks it stale, so that a body set free again is built anew from
        // where its node then is.
        isStale |= !isFree || body.Node.PoseVersion != poseVersion;
        if (!isStale || rigid is null)
            return false;

        world.Remove(rigid);
        rigid = null;
        return true;
    }

    public void Prepare()
    {
        if (isStale && body.IsDynamic)
            Build();

        // Comes after building, since a new rigid body starts without speed. At a speed of 9, a
        // kick of 5 the same way gives 12, not 14.
        if (rigid is not null && kick != Vector3.Zero)
        {
            rigid.Velocity = Capped((Vector3)rigid.Velocity + kick, TopSpeed);
            Wake();
        }

        // Also drops kicks meant for a body that cannot move, lest it fly off once it can.
        kick = Vector3.Zero;
    }

    public void MoveNode()
    {
        if (rigid is null || !IsAwake)
            return;

        isWaking = false;
        // Both limits measure from the old middle, so they come before it is replaced. The
        // fixtures come second, to judge the position that easing has left.
        LimitSpeed(rigid);
        StopAtFixtures(rigid);
        middle = rigid.Position;
        body.Node.Rotation = rigid.Orientation;
        body.Node.Position = middle + Vector3.Transform(toOrigin, (Quaternion)rigid.Orientation);
        // Read back after the writes, or Withdraw would take this move for one from outside and
        // rebuild the body.
        poseVersion = body.Node.PoseVersion;
        Bounds = Bounds.Around(middle, Bounds.Size);
    }

    private static Vector3 Capped(Vector3 vector, float longest) => Vector3.Zero.Toward(vector, longest);

    private void Build()
    {
        (isStale, poseVersion) = (false, body.Node.PoseVersion);
        FindParts();
        if (parts.Count == 0)
            return;

        var extent = parts[0].Bounds;
        foreach (var part in parts)
            extent = extent.Including(part.Bounds);

        middle = extent.Center;
        // A cube as wide as the extent is diagonal holds the body however it turns about its
        // middle: 3 by 4 by 12 gives a side of 13. So MoveNode only has to shift it.
        Bounds = Bounds.Around(middle, new Vector3(extent.Size.Length()));
        var intoBody = Quaternion.Conjugate(body.Node.Rotation);
        toOrigin = Vector3.Transform(body.Node.Position - middle, intoBody);

        rigid = CreateRigidBody();
        foreach (var part in parts)
        {
            var offset = Vector3.Transform(part.Volume.Center - middle, intoBody);
            RigidBodyShape shape = new BoxShape(Simulation.SizeOf(part));
            rigid.AddShape(parts.Count == 1 ? shape : new TransformedShape(shape, (JVector)offset));
            part.TrailStart = null;
        }

        // Inertia is worked out from the shapes, so they have to be there first.
        rigid.SetMassInertia(body.Mass);
        Wake();
    }

    private void FindParts()
    {
        parts.Clear();
        for (var i = 0; i < body.Node.Components.Count; i++)
        {
            if (body.Node.Components[i] is Collider { Proxy: { } proxy } && Simulation.Includes(proxy))
                parts.Add(proxy);
        }
    }

    private RigidBody CreateRigidBody()
    {
        var created = world.CreateRigidBody();
        created.Position = middle;
        created.Orientation = Quaternion.Normalize(body.Node.Rotation);
        created.Friction = Simulation.Friction;
        created.Damping = (LinearDamping, AngularDamping);
        // Spin comes first here, unlike in the damping above.
        created.DeactivationThreshold = (RestingSpin, RestingSpeed);
        created.DeactivationTime = TimeToRest;
        return created;
    }

    /// <summary>Left to itself, the solver would fling apart bodies that find themselves inside one another.</summary>
    private void LimitSpeed(RigidBody moving)
    {
        const float easingStride = EasingSpeed * PhysicsWorld.StepSeconds;
        var eases = Vector3.Distance(middle, moving.Position) > easingStride && IsTangled();
        if (eases)
            moving.Position = middle.Toward(moving.Position, easingStride);

        var (speed, spin) = eases ? (EasingSpeed, EasingSpin) : (TopSpeed, TopSpin);
        if (moving.Velocity.Length() > speed)
            moving.Velocity = Capped(moving.Velocity, speed);
        if (moving.AngularVelocity.Length() > spin)
            moving.AngularVelocity = Capped(moving.AngularVelocity, spin);
    }

    private bool IsTangled()
    {
        foreach (var part in parts)
        {
            // Bodies that merely touch sink in a little, so only a deeper overlap counts. A half
            // side of 0.02 shrinks to 0, not to -0.01.
            var halfSize = Vector3.Max(part.Volume.HalfSize - new Vector3(TangleDepth), Vector3.Zero);
            var core = part.Volume with { HalfSize = halfSize };
            foreach (var other in colliders.Within(part.Bounds))
            {
                if (other.Collider.Node != body.Node && Simulation.Includes(other) && core.Overlaps(other.Volume))
                    return true;
            }
        }

        return false;
    }

    /// <summary>However hard a body is thrown or squeezed, its middle never gets into a wall or the floor.</summary>
    private void StopAtFixtures(RigidBody moving)
    {
        var travel = (Vector3)moving.Position - middle;
        var distance = travel.Length();
        if (distance < Volume.TouchDepth)
            return;

        var path = new Ray(middle, travel / distance);
        var hit = colliders.Cast(path, distance, this, static (proxy, _) => proxy.Fixture is not null);
        if (hit.Collider is null)
            return;

        // Halfway to the hit keeps the middle on the near side: a wall 0.4 ahead lets it go 0.2.
        moving.Position = path.At(hit.Distance / 2);
        moving.Velocity = JVector.Zero;
    }
}
