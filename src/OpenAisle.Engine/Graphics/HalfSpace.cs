namespace OpenAisle.Engine.Graphics;

/// <summary>
/// All that lies on the side of a plane to which its normal points. Boxes are a centre and half a size.
/// </summary>
internal readonly struct HalfSpace(Vector3 point, Vector3 normal)
{
    private readonly Vector3 reach = Vector3.Abs(normal);
    private readonly float level = Vector3.Dot(point, normal);

    public bool Holds(Vector3 center, Vector3 half) =>
        Vector3.Dot(center, normal) - Vector3.Dot(half, reach) > level;

    public bool Touches(Vector3 center, Vector3 half) =>
        Vector3.Dot(center, normal) + Vector3.Dot(half, reach) >= level;
}
