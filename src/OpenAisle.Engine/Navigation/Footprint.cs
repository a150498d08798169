namespace OpenAisle.Engine.Navigation;

/// <summary>A rectangle on the ground, turned so that its first side runs along <paramref name="Axis"/>.</summary>
internal readonly record struct Footprint(Vector2 Center, Vector2 Axis, Vector2 HalfSize)
{
    public Rect Bounds
    {
        get
        {
            var reach = Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Axis.Right()) * HalfSize.Y;
            return Rect.Between(Center - reach, Center + reach);
        }
    }

    /// <summary>The ground beneath a box in a node's space.</summary>
    public static Footprint Beneath(Node node, Vector3 center, Vector3 size)
    {
        var axis = node.Right.OnGround().Direction() is var right && right != Vector2.Zero ? right : Vector2.UnitX;
        var matrix = node.WorldMatrix;
        var extent = Along(matrix.X) * size.X + Along(matrix.Y) * size.Y + Along(matrix.Z) * size.Z;
        return new Footprint(node.ToWorld(center).OnGround(), axis, extent / 2);

        Vector2 Along(Vector4 side) => Unturned(side.AsVector3().OnGround(), axis);
    }

    /// <summary>How far a point is from the edge; negative inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var beyond = Unturned(point - Center, Axis) - HalfSize;
        return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0);
    }

    private static Vector2 Unturned(Vector2 offset, Vector2 axis) =>
        Vector2.Abs(new Vector2(Vector2.Dot(offset, axis), Vector2.Dot(offset, axis.Right())));
}
