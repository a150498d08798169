namespace OpenAisle.Engine.Navigation;

/// <summary>A shape in a node's space that navigation keeps track of as the node moves, comes and goes.</summary>
public abstract class GroundShape : Component
{
    private (int Pose, Vector3 Center, Vector3 Size)? measuredAt;

    public Vector3 Center { get; set; }

    /// <summary>Where the shape was when navigation last looked.</summary>
    internal Footprint Footprint { get; private set; }

    private protected abstract Vector3 Extent { get; }

    /// <summary>Brings the footprint up to date, and tells whether that changed it.</summary>
    internal bool Measure()
    {
        var now = (Node.PoseVersion, Center, Extent);
        if (measuredAt == now)
            return false;

        var (before, isNew) = (Footprint, measuredAt is null);
        (measuredAt, Footprint) = (now, Footprint.Beneath(Node, Center, Extent));
        return isNew || Footprint != before;
    }

    protected override void OnEnable() => measuredAt = null;
}
