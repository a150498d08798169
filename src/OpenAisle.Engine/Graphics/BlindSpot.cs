namespace OpenAisle.Engine.Graphics;

/// <summary>
/// The space that a sheet hides from an eye: beyond it, and within the planes through its four edges.
/// </summary>
internal readonly struct BlindSpot
{
    /// <summary>What lies this close behind a sheet may be part of the wall itself, or hang on it.</summary>
    private const float Clearance = 0.005f;

    private readonly HalfSpace beyond;
    private readonly HalfSpace left;
    private readonly HalfSpace right;
    private readonly HalfSpace top;
    private readonly HalfSpace bottom;

    public BlindSpot(Vector3 eye, Vector3 center, Vector3 across, Vector3 along)
    {
        var area = Vector3.Cross(across, along);
        var away = Vector3.Normalize(area) * MathF.CopySign(1, Vector3.Dot(area, center - eye));
        beyond = new HalfSpace(center + away * Clearance, away);
        (left, right) = (Edge(-across, along), Edge(across, along));
        (top, bottom) = (Edge(along, across), Edge(-along, across));
        ApparentSize = MathF.Abs(Vector3.Dot(area, center - eye)) / MathF.Pow(Vector3.Distance(center, eye), 3);

        HalfSpace Edge(Vector3 offset, Vector3 direction)
        {
            var normal = Vector3.Cross(center + offset - eye, direction);
            return new HalfSpace(eye, Vector3.Dot(normal, offset) > 0 ? -normal : normal);
        }
    }

    /// <summary>Grows with the share of the view that the sheet covers.</summary>
    public float ApparentSize { get; }

    public bool Holds(Vector3 center, Vector3 half) =>
        left.Holds(center, half) && right.Holds(center, half) && beyond.Holds(center, half)
        && top.Holds(center, half) && bottom.Holds(center, half);
}
