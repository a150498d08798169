namespace OpenAisle.Engine.Physics;

/// <summary>Steps the bodies and the triggers, and answers queries about the colliders as they stand now.</summary>
[Shared]
public sealed class PhysicsWorld : IDisposable
{
    public const float StepSeconds = 0.02f;

    // Without it, rounding would now and then leave a frame of exactly one step's length without its step.
    private const float StepSlack = 1e-5f;

    private readonly Triggers triggers;
    private float unsimulated;
    private float secondsOfMovement;

    public PhysicsWorld()
    {
        Simulation = new Simulation(Colliders);
        triggers = new Triggers(Colliders);
    }

    internal ColliderIndex Colliders { get; } = new();

    internal Simulation Simulation { get; }

    /// <summary>
    /// Finds the nearest collider along a ray, skipping triggers and any collider that the ray starts inside.
    /// Without layers it looks at <see cref="LayerMask.Default"/>.
    /// </summary>
    public bool Raycast(Ray ray, out RayHit hit, float distance = float.PositiveInfinity, LayerMask? layers = null)
    {
        hit = Colliders.Cast(
            ray,
            distance,
            layers ?? LayerMask.Default,
            static (proxy, mask) => proxy.Collider.SeenByRays && mask.Contains(proxy.Collider.Node.Layer));
        return hit.Collider is not null;
    }

    /// <summary>
    /// Whether any collider but a trigger reaches into a box. A list, if given, is refilled with them.
    /// </summary>
    public bool OverlapsBox(
        Vector3 center, Vector3 size, Quaternion rotation, LayerMask? layers = null, List<Collider>? found = null)
    {
        var box = Volume.Box(center, size, rotation);
        var any = false;
        found?.Clear();
        foreach (var proxy in Colliders.Within(box.Bounds))
        {
            if ((layers ?? LayerMask.Default).Contains(proxy.Collider.Node.Layer) && box.Overlaps(proxy.Volume))
            {
                any = true;
                found?.Add(proxy.Collider);
            }
        }

        return any;
    }

    public void Dispose() => Simulation.Dispose();

    internal void Step(float seconds)
    {
        for (unsimulated += seconds; unsimulated >= StepSeconds - StepSlack; unsimulated -= StepSeconds)
        {
            Simulation.Step();
            triggers.Look(MathF.Max(secondsOfMovement, StepSeconds));
            Colliders.ForgetChanges();
            secondsOfMovement = 0;
            triggers.Report();
        }

        // The rest of this frame moves things after the steps, so the next step is the one to see it.
        secondsOfMovement += seconds;
    }
}
