using OpenAisle.Content.Furniture;
using OpenAisle.Content.Scenes;

namespace OpenAisle.Content.People;

/// <summary>
/// Where a speech bubble stands, over its speaker's head, as far as the walls let it be seen whole. While a wall or a
/// window stands between the eye and some of the bubble, the place is brought toward the eye, and shrunk as much, so
/// that the bubble looks just the same but stands on the eye's side of the wall. A bubble that the walls hide wholly
/// is left where it is, hidden with its speaker.
/// </summary>
/// <param name="home">Where the bubble stands when nothing is in the way, in its speaker's space.</param>
/// <param name="size">The bubble's size at full scale, in metres.</param>
internal sealed class BubblePlace(Vector3 home, Vector2 size) : Animated
{
    /// <summary>Room for the pop-in's overshoot, and a little more.</summary>
    private const float Allowance = 1.15f;

    /// <summary>How far short of a wall, along the line of sight, the bubble stands: trims and sills stand proud.</summary>
    private const float Clearance = 0.15f;

    private const float Closest = 0.3f;

    /// <summary>Lines of sight across the bubble; close enough that no jamb fits between two of them.</summary>
    private const int Columns = 7, Rows = 3;

    /// <summary>The line of sight goes on past anything that is not a wall.</summary>
    private const int MostHits = 8;

    /// <summary>Where the bubble stands when nothing is in the way, over its speaker's head.</summary>
    public Vector3 Home => Node.Parent?.ToWorld(home) ?? home;

    protected override void Advance(float seconds)
    {
        Node.LocalPosition = home;
        Node.LocalScale = Vector3.One;
        if (!Node.HasShownChild || Camera.InUse?.Node is not { } eye)
            return;

        var fraction = Unhidden(eye.Position, Home, eye.Right, eye.Up);
        Node.Position = eye.Position + fraction * (Home - eye.Position);
        Node.LocalScale = new Vector3(fraction);
    }

    /// <summary>How far along the way from the eye the bubble can stand and be seen whole: 1 if it needs no help.</summary>
    private float Unhidden(Vector3 eye, Vector3 centre, Vector3 right, Vector3 up)
    {
        var (nearest, anySeen, anyCut) = (1f, false, false);
        for (var column = 0; column < Columns; column++)
        {
            for (var row = 0; row < Rows; row++)
            {
                var across = (column / (Columns - 1f) - 0.5f) * size.X * Allowance;
                var along = (row / (Rows - 1f) - 0.5f) * size.Y * Allowance;
                var point = centre + across * right + along * up;
                var (reach, seen) = Sight(eye, point);
                var length = Vector3.Distance(eye, point);
                anySeen |= seen;
                if (reach < length)
                    (anyCut, nearest) = (true, MathF.Min(nearest, (reach - Clearance) / length));
            }
        }

        if (!anyCut || !anySeen)
            return 1;

        var distance = Vector3.Distance(eye, centre);
        return Math.Clamp(nearest, MathF.Min(1, Closest / distance), 1);
    }

    /// <summary>
    /// How far the eye can look toward a point before a wall or a window is in the way, and whether it sees the point
    /// at all, which it does through a window.
    /// </summary>
    private static (float Reach, bool Seen) Sight(Vector3 eye, Vector3 point)
    {
        var way = point - eye;
        var length = way.Length();
        var direction = way / length;
        var (travelled, reach) = (0f, float.PositiveInfinity);
        for (var hits = 0; hits < MostHits && travelled < length; hits++)
        {
            var from = eye + travelled * direction;
            if (!Stage.Physics.Raycast(new Ray(from, direction), out var hit, length - travelled))
                break;

            travelled += hit.Distance + 0.01f;
            if (hit.Collider?.Node.Find<PlacementBlocker>() is not { Is: Obstruction.Wall })
                continue;

            reach = MathF.Min(reach, travelled - 0.01f);
            if (!IsWindow(hit.Point))
                return (reach, false);
        }

        return (reach, true);
    }

    /// <summary>Whether a point on the shop's front wall lies in one of its windows.</summary>
    /// <remarks>A loop rather than a query, as it runs for every ray that meets something, every frame a bubble is up.</remarks>
    private static bool IsWindow(Vector3 point)
    {
        if (point.Z is < Plan.Frontage - 0.05f or > Plan.ShopFront + 0.05f)
            return false;

        foreach (var window in Plan.Windows)
        {
            if (window.Contains(new Vector2(point.X, point.Y)))
                return true;
        }

        return false;
    }
}
