namespace OpenAisle.Engine.Physics;

/// <summary>
/// A person's shape: an upright capsule whose middle is at <see cref="Collider.Center"/>. It blocks the walker, but
/// neither it nor anything beneath its node pushes bodies about.
/// </summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    public float Radius => radius;

    public float Height => height;

    internal override Volume Measure()
    {
        var scale = Node.WorldScale;
        return Volume.Capsule(Node.ToWorld(Center), radius * MathF.Max(scale.X, scale.Z), height * scale.Y);
    }
}
