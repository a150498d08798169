namespace OpenAisle.Engine.Graphics;

/// <summary>Triangles that all face the same way, each on a plane square to it.</summary>
/// <param name="Normal">The way that every triangle faces, of length one.</param>
/// <param name="Nearest">The least of Dot(Normal, corner) over every corner of every triangle.</param>
public readonly record struct OneWay(Vector3 Normal, float Nearest)
{
    /// <summary>Whether a point is in front of any of the triangles. An eye that is not sees only their backs.</summary>
    public bool IsSeenFrom(Vector3 point) => Vector3.Dot(Normal, point) > Nearest;
}
