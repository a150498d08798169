namespace OpenAisle.Game.Interaction;

/// <summary>Keeps the things that arrive at one delivery point on top of each other.</summary>
public static class DeliveryPoint
{
    private const float Gap = 0.05f;

    /// <summary>The air over a point that a delivery would fall through.</summary>
    private static readonly Vector3 Column = new(0.9f, 20, 0.9f);

    /// <summary>
    /// Where the foot of a delivery starts: at the point, or over what is there already, since two bodies made inside
    /// each other would fly apart.
    /// </summary>
    public static Vector3 DropAt(Node point)
    {
        List<Collider> found = [];
        Stage.Current.Physics.OverlapsBox(point.Position, Column, Quaternion.Identity, found: found);
        var tops = found.Where(other => other.Node.Find<Body>() is not null)
            .Select(other => other.WorldBounds.Max.Y + Gap);
        return point.Position with { Y = tops.Append(point.Position.Y).Max() };
    }
}
