using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace OpenAisle.Engine.Physics;

/// <summary>What the physics knows of a collider, from the moment it is switched on until it is switched off.</summary>
[Shared]
internal sealed class ColliderProxy : IDynamicTreeProxy
{
    private readonly ColliderIndex index;
    private Node? parent;
    private bool isStale;

    public ColliderProxy(Collider collider, ColliderIndex index)
    {
        Collider = collider;
        this.index = index;
        collider.Node.PoseWentStale += Invalidate;
        Reshaped();
    }

    public Collider Collider { get; }

    public Volume Volume { get; private set; }

    public Bounds Bounds { get; private set; }

    public bool IsRetired { get; private set; }

    /// <summary>Whether queries may find it.</summary>
    public bool IsPresent => !IsRetired && !Volume.IsEmpty && !Collider.Node.IsDestroyed;

    public bool IsObstacle => IsPresent && Collider is { Solid: true, IsTrigger: false };

    /// <summary>Whether it is listed among the changes that the next step deals with.</summary>
    public bool HasChanged { get; set; }

    /// <summary>Its middle at the last step; null if it has not travelled from there but was put where it is.</summary>
    public Vector3? TrailStart { get; set; }

    /// <summary>The roomy bounds under which the index files it, so that small moves need no refiling.</summary>
    public Bounds? FiledBounds { get; set; }

    /// <summary>Its immovable stand-in among the simulated bodies.</summary>
    public RigidBody? Fixture { get; set; }

    public TriggerWatch? Watch { get; set; }

    public int SetIndex { get; set; } = -1;

    public int NodePtr { get; set; }

    JVector IDynamicTreeProxy.Velocity => JVector.Zero;

    public JBoundingBox WorldBoundingBox => new(FiledBounds!.Value.Min, FiledBounds.Value.Max);

    public void Invalidate()
    {
        if (isStale)
            return;

        isStale = true;
        index.RefreshLater(this);
    }

    public void Reshaped()
    {
        Collider.Node.Find<Body>()?.Invalidate();
        Invalidate();
    }

    public void Retire()
    {
        IsRetired = true;
        Collider.Node.PoseWentStale -= Invalidate;
        Reshaped();
    }

    public void Refresh()
    {
        isStale = false;
        if (IsRetired)
            return;

        Volume = Collider.Measure();
        Bounds = Volume.Bounds;
        if (parent != Collider.Node.Parent || Collider.WasTeleported)
            TrailStart = null;

        parent = Collider.Node.Parent;
    }
}
