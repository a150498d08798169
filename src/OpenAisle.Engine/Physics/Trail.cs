namespace OpenAisle.Engine.Physics;

/// <summary>The straight path by which a collider has come since the last step.</summary>
/// <param name="Back">From where it is to where it was.</param>
internal readonly record struct Trail(ColliderProxy Proxy, Vector3 Back, Bounds Bounds)
{
    private const float SampleSpacing = 0.02f;

    public static Trail Behind(ColliderProxy proxy, float longest)
    {
        var back = proxy.TrailStart - proxy.Volume.Center ?? Vector3.Zero;
        if (back.Length() > longest)
            back = Vector3.Zero;

        var now = proxy.Bounds;
        return new Trail(proxy, back, now.Including(new Bounds(now.Min + back, now.Max + back)));
    }

    /// <summary>Whether the collider overlapped a volume somewhere between the path's two ends.</summary>
    public bool Crosses(in Volume volume)
    {
        var shape = Proxy.Volume;
        var samples = MathF.Ceiling(Back.Length() / SampleSpacing);
        for (var i = 1; i < samples; i++)
        {
            if (volume.Overlaps(shape with { Center = shape.Center + Back * (i / samples) }))
                return true;
        }

        return false;
    }
}
