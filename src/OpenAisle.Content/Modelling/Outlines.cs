namespace OpenAisle.Content.Modelling;

/// <summary>Flat outlines and profiles, to be extruded or turned on the lathe.</summary>
public static class Outlines
{
    /// <summary>Points along a circle, both ends included. 0 degrees is +X and 90 is +Y.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float from, float to, int steps) =>
    [
        .. Enumerable.Range(0, steps + 1)
            .Select(step => MathF.SinCos(float.DegreesToRadians(float.Lerp(from, to, (float)step / steps))))
            .Select(turn => center + new Vector2(turn.Cos, turn.Sin) * radius),
    ];

    public static Vector2[] Circle(float radius, int sides) => Arc(Vector2.Zero, radius, 0, 360, sides)[..^1];

    /// <summary>A rectangle about the origin with rounded corners.</summary>
    public static Vector2[] Rounded(Vector2 size, float radius, int steps = 3)
    {
        var (x, y) = (size.X / 2 - radius, size.Y / 2 - radius);
        Vector2[] centers = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return [.. centers.SelectMany(
            (center, quarter) => Arc(center, radius, quarter * 90, quarter * 90 + 90, steps))];
    }

    internal static Vector2[] Anticlockwise(Vector2[] outline)
    {
        var area = outline.Select((point, i) => Turn(Vector2.Zero, point, outline[(i + 1) % outline.Length])).Sum();
        return area >= 0 ? outline : [.. Enumerable.Reverse(outline)];
    }

    /// <summary>Cuts an anticlockwise outline into triangles by clipping off one empty corner at a time.</summary>
    internal static int[] Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        int Left(int place) => left[(place + left.Count) % left.Count];
        bool IsEar(int place)
        {
            var (a, b, c) = (outline[Left(place - 1)], outline[Left(place)], outline[Left(place + 1)]);
            return Turn(a, b, c) > 0 && !left.Select(i => outline[i]).Any(point =>
                point != a && point != b && point != c && Turn(a, b, point) >= 0 && Turn(b, c, point) >= 0
                    && Turn(c, a, point) >= 0);
        }

        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.AddRange(Left(ear - 1), Left(ear), Left(ear + 1));
            left.RemoveAt(ear);
        }

        return [.. triangles];
    }

    private static float Turn(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
}
