namespace OpenAisle.Engine.Graphics.Baking;

internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C)
{
    public Bounds Bounds => new Bounds(A, A).Including(B).Including(C);

    /// <summary>Points out of its front, with any length.</summary>
    public Vector3 Facing => Vector3.Cross(B - A, C - A);
}
