/*
 * Measures the box afresh from its node's pose and scale, using absolute sizes so negative ones
 * give no inside-out shape.
 */
namespace OpenAisle.Engine.Physics;

/// <summary>A box around <see cref="Collider.Center"/>.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = size;

    internal override Volume Measure() =>
        Volume.Box(Node.ToWorld(Center), Vector3.Abs(Size) * Node.WorldScale, Node.Rotation);
}
