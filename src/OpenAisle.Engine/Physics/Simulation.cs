/*
 * Runs a Jitter world alongside the scene. A step refreshes the collider index, lets motions
 * withdraw and drops those that are over, then turns changed colliders into static fixtures before
 * it prepares the rest and advances the world. Motions near a change are woken, because a step
 * with none awake ends before the solver runs. The index's list of changes is only read here, so
 * the caller must clear it after the step, not before.
 */
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OpenAisle.Engine.Physics;

/// <summary>
/// The rigid bodies and the fixtures that they rest on. While every body sleeps it does next to nothing.
/// </summary>
[Shared]
internal sealed class Simulation : IDisposable
{
    public const float Friction = 0.6f;

    /// <summary>
    /// The solver lets resting shapes sink this far into each other, so each is made that much larger.
    /// </summary>
    private const float RestingDepth = 0.01f;

    /// <summary>
    /// Bounds grow by this before the overlap test, so a body just short of touching a change wakes
    /// too.
    /// </summary>
    private const float WakingReach = 0.05f;

    private readonly ColliderIndex colliders;
    private readonly List<BodyMotion> motions = [];
    private readonly World world = new()
    {
        Gravity = new JVector(0, -9.81f, 0),
        SolveMode = SolveMode.Deterministic,
        SubstepCount = 2,
    };

    public Simulation(ColliderIndex colliders)
    {
        this.colliders = colliders;
        world.DynamicTree.Filter = CanCollide;
    }

    /// <summary>People and what they carry are left out, so that walking about never scatters boxes.</summary>
    public static bool Includes(ColliderProxy proxy) => proxy.IsObstacle
        && proxy.Collider.Node.FindAbove<CapsuleWalker>() is null
        && proxy.Collider.Node.FindAbove<CapsuleCollider>() is null;

    /// <summary>
    /// The depth is added once to each full edge, so a 1 m cube becomes 1.01 m, 5 mm larger on each
    /// side.
    /// </summary>
    public static JVector SizeOf(ColliderProxy box) => box.Volume.HalfSize * 2 + new Vector3(RestingDepth);

    public BodyMotion Add(Body body)
    {
        motions.Add(new BodyMotion(body, world, colliders));
        return motions[^1];
    }

    public void Step()
    {
        colliders.Refresh();
        foreach (var motion in motions)
        {
            // The bounds are used before RemoveAll below can drop the motion that holds them.
            if (motion.Withdraw())
                WakeAround(motion.Bounds);
        }

        motions.RemoveAll(static motion => motion.IsOver);
        foreach (var proxy in colliders.Changed)
            UpdateFixture(proxy);
        foreach (var motion in motions)
            motion.Prepare();

        // Fixtures are already up to date here, so returning skips just the solver and the moving
        // of nodes.
        if (!motions.Exists(static motion => motion.IsAwake))
            return;

        world.Step(PhysicsWorld.StepSeconds, multiThread: false);
        foreach (var motion in motions)
            motion.MoveNode();
    }

    public void Dispose() => world.Dispose();

    private static bool CanCollide(IDynamicTreeProxy a, IDynamicTreeProxy b) =>
        a is RigidBodyShape { RigidBody: { } first } && b is RigidBodyShape { RigidBody: { } second }
        && first != second
        && (first.MotionType == MotionType.Dynamic || second.MotionType == MotionType.Dynamic);

    private void UpdateFixture(ColliderProxy proxy)
    {
        // Read before the fixture moves or goes, so that what rested at the old place wakes; a new
        // collider has none yet.
        if (proxy.Fixture?.Shapes[0].WorldBoundingBox is { } before)
            WakeAround(new Bounds(before.Min, before.Max));

        // A retired collider is no obstacle, so it fails this test and loses its fixture below.
        if (Includes(proxy) && proxy.Collider.Node.Find<Body>() is not { IsDynamic: true })
        {
            PlaceFixture(proxy);
            WakeAround(proxy.Bounds);
        }
        else if (proxy.Fixture is not null)
        {
            world.Remove(proxy.Fixture);
            proxy.Fixture = null;
        }
    }

    private void PlaceFixture(ColliderProxy proxy)
    {
        var fixture = proxy.Fixture ??= world.CreateRigidBody();
        fixture.MotionType = MotionType.Static;
        fixture.Friction = Friction;
        fixture.Position = proxy.Volume.Center;
        fixture.Orientation = Quaternion.Normalize(proxy.Volume.Rotation);

        var size = SizeOf(proxy);
        if (fixture.Shapes.Count == 0)
            fixture.AddShape(new BoxShape(size), MassInertiaUpdateMode.Preserve);
        else if (fixture.Shapes[0] is BoxShape shape && shape.Size != size)
            shape.Size = size;
    }

    private void WakeAround(Bounds bounds)
    {
        bounds = bounds.Grown(WakingReach);
        foreach (var motion in motions)
        {
            if (motion.Bounds.Overlaps(bounds))
                motion.Wake();
        }
    }
}
