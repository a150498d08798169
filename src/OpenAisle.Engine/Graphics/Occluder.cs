namespace OpenAisle.Engine.Graphics;

/// <summary>A solid slab, such as a wall or the back of a shelf. What lies wholly behind it is not drawn.</summary>
/// <param name="bounds">The slab in the node's space. What hides things is the sheet through the middle of it.</param>
public sealed class Occluder(Bounds bounds) : Component
{
    public Bounds Bounds { get; set; } = bounds;

    /// <summary>The sheet in the world: its middle, and the way from there to two neighbouring edges.</summary>
    internal (Vector3 Center, Vector3 Across, Vector3 Along) Sheet()
    {
        var half = Bounds.Size / 2;
        ref readonly var pose = ref Node.WorldMatrix;
        var (x, y, z) = (pose.X.AsVector3() * half.X, pose.Y.AsVector3() * half.Y, pose.Z.AsVector3() * half.Z);
        var center = Node.ToWorld(Bounds.Center);
        if (half.X <= half.Y && half.X <= half.Z)
            return (center, y, z);

        return half.Y <= half.Z ? (center, x, z) : (center, x, y);
    }
}
