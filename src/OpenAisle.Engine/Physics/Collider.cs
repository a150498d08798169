namespace OpenAisle.Engine.Physics;

/// <summary>A shape that follows its node's pose and scale and lies on its node's layer.</summary>
public abstract class Collider : Component
{
    private ColliderProxy? proxy;

    /// <summary>
    /// A trigger blocks nothing and is not seen by rays. It tells its node's listeners what overlaps it.
    /// </summary>
    public bool IsTrigger
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>When false, rays and triggers still see it, but bodies and the walker pass through.</summary>
    public bool Solid
    {
        get;
        set => Reshape(ref field, value);
    } = true;

    /// <summary>When false, rays pass through it whatever its layer.</summary>
    public bool SeenByRays { get; set; } = true;

    /// <summary>The shape's offset from its node, in the node's space.</summary>
    public Vector3 Center
    {
        get;
        set => Reshape(ref field, value);
    }

    /// <summary>Where the shape is now, whether or not it is switched on.</summary>
    public Bounds WorldBounds => Measure().Bounds;

    internal ColliderProxy? Proxy => IsRunning ? proxy : null;

    /// <summary>Whether the collider is known to have been put where it is, not to have travelled there.</summary>
    internal virtual bool WasTeleported => false;

    internal abstract Volume Measure();

    protected override void OnEnable() => proxy = new ColliderProxy(this, Stage.Physics.Colliders);

    protected override void OnDisable()
    {
        proxy?.Retire();
        proxy = null;
    }

    private protected void Reshape<T>(ref T part, T value)
        where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;

        part = value;
        Proxy?.Reshaped();
    }
}
