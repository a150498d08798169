namespace OpenAisle.Engine.Graphics;

/// <summary>
/// What drawing needs to know of where a thing is, worked out again only when it moves or changes parent.
/// </summary>
[Shared]
public sealed class Whereabouts
{
    private readonly Node node;
    private (int Pose, int Markers) versions = (-1, -1);
    private Bounds localBounds;
    private Outline? outline;
    private Lightmap? litBy;
    private LightSample light;

    private Whereabouts(Node node) => this.node = node;

    public Bounds Bounds { get; private set; }

    public bool IsInForeground { get; private set; }

    /// <summary>Turned inside out by a negative scale, so that its triangles wind the other way.</summary>
    public bool IsMirrored { get; private set; }

    /// <summary>
    /// The outline to draw around it now, if any: that of the nearest lit outline on or above it. An outline draws
    /// around everything beneath it, such as the money in a drawer, whose own outlines are lit only when it is hovered.
    /// What lies in an outlined thing must be drawn with it, over its silhouette, or the silhouette would cover it.
    /// </summary>
    public OutlineProfile? Outline
    {
        get
        {
            for (var above = outline; above is not null; above = above.Node.Parent?.FindAbove<Outline>())
            {
                if (above.IsLit)
                    return above.Profile;
            }

            return null;
        }
    }

    internal CullGroup? Group { get; private set; }

    public LightSample LightIn(Lightmap? lightmap)
    {
        if (lightmap is null)
            return LightSample.Plain;
        if (!ReferenceEquals(litBy, lightmap))
            (litBy, light) = (lightmap, lightmap.LightAt(Bounds.Center));

        return light;
    }

    /// <summary>
    /// Brings a component's whereabouts up to date. A clone starts out with its original's, and gets its own.
    /// </summary>
    internal static Whereabouts Refresh(ref Whereabouts? kept, Node node, in Bounds localBounds, Sight sight)
    {
        if (kept?.node != node)
            kept = new Whereabouts(node);

        var versions = (node.PoseVersion, sight.MarkerVersion);
        if (kept.versions != versions || kept.localBounds != localBounds)
        {
            (kept.versions, kept.localBounds) = (versions, localBounds);
            kept.Measure();
        }

        return kept;
    }

    private void Measure()
    {
        Bounds = localBounds.Transformed(node.WorldMatrix);
        IsMirrored = node.WorldMatrix.GetDeterminant() < 0;
        IsInForeground = node.FindAbove<Foreground>() is { IsRunning: true };
        Group = node.FindAbove<CullGroup>() is { IsRunning: true } group ? group : null;
        outline = node.FindAbove<Outline>();
        litBy = null;
    }
}
