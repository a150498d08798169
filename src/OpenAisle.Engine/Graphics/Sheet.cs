namespace OpenAisle.Engine.Graphics;

/// <summary>The sheet through the middle of a slab, in the world: its middle, and the way from there to two edges.</summary>
internal readonly record struct Sheet(Vector3 Center, Vector3 Across, Vector3 Along)
{
    /// <summary>The sheet across the thinnest side of a box given in a node's space.</summary>
    public static Sheet Through(Node node, in Bounds slab)
    {
        var half = slab.Size / 2;
        ref readonly var pose = ref node.WorldMatrix;
        var (x, y, z) = (pose.X.AsVector3() * half.X, pose.Y.AsVector3() * half.Y, pose.Z.AsVector3() * half.Z);
        var center = node.ToWorld(slab.Center);
        if (half.X <= half.Y && half.X <= half.Z)
            return new(center, y, z);

        return half.Y <= half.Z ? new(center, x, z) : new(center, x, y);
    }

    /// <summary>The half size of the box that holds the sheet, square to the axes.</summary>
    public Vector3 Reach => Vector3.Abs(Across) + Vector3.Abs(Along);
}
