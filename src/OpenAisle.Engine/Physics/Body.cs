namespace OpenAisle.Engine.Physics;

/// <summary>
/// Lets its node fall and tumble, in the shape of the solid box colliders on that node. Without any it stays where it
/// is. Moving, re-parenting or rescaling the node from outside teleports the body and stops it.
/// </summary>
public sealed class Body : Component
{
    /// <summary>A kinematic body is not simulated: it follows its node, and others rest on it.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            ChangeRole();
        }
    }

    /// <summary>In kilograms.</summary>
    public float Mass
    {
        get;
        set
        {
            ArgumentOutOfRangeException.ThrowIfNegativeOrZero(value);
            field = value;
            Invalidate();
        }
    } = 1;

    /// <summary>Exactly zero at rest and while kinematic.</summary>
    public Vector3 Velocity => IsDynamic ? Motion?.Velocity ?? Vector3.Zero : Vector3.Zero;

    internal bool IsDynamic => IsRunning && !IsKinematic;

    internal BodyMotion? Motion
    {
        get => IsRunning ? field : null;
        private set;
    }

    /// <summary>
    /// Pushes the body away from a point for one step, with a force in newtons that fades to nothing at the radius.
    /// </summary>
    public void AddExplosionForce(float force, Vector3 center, float radius)
    {
        if (!IsDynamic)
            return;

        var away = (Node.Find<BoxCollider>()?.WorldBounds.Center ?? Node.Position) - center;
        var distance = away.Length();
        var strength = radius > 0 ? MathF.Max(0, 1 - distance / radius) : 1;
        var direction = distance > 0 ? away / distance : Vector3.UnitY;
        Motion?.Kick(direction * (force * strength * PhysicsWorld.StepSeconds / Mass));
    }

    internal void Invalidate() => Motion?.Invalidate();

    protected override void OnEnable()
    {
        Motion = Stage.Physics.Simulation.Add(this);
        ChangeRole();
    }

    protected override void OnDisable() => ChangeRole();

    private void ChangeRole()
    {
        Invalidate();
        for (var i = 0; i < Node?.Components.Count; i++)
            (Node.Components[i] as Collider)?.Proxy?.Invalidate();
    }
}
