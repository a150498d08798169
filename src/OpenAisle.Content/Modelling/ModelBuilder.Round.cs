using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

public sealed partial class ModelBuilder
{
    /// <summary>The cosine of the sharpest bend in a profile that is still shaded as a curve.</summary>
    private const float SmoothBend = 0.62f;

    /// <summary>
    /// Turns a profile of (radius, height) points about the vertical. It is listed from the bottom up the outside; a
    /// radius of 0 closes an end. A picture is wrapped round <paramref name="wraps"/> times, centred on the front.
    /// </summary>
    public ModelBuilder Lathe(Vector3 foot, Vector2[] profile, Finish finish, int sides = 10, int wraps = 1) =>
        Turn(foot, profile, finish, SidesFor(sides), wraps);

    /// <summary>An upright cylinder. Of the faces, only the top and the bottom can be left out.</summary>
    public ModelBuilder Cylinder(
        Vector3 foot, float radius, float height, Finish finish, int sides = 10, Faces faces = Faces.All)
    {
        sides = SidesFor(sides);
        Turn(foot, [new(radius, 0), new(radius, height)], finish, sides);
        using (At(foot, new Vector3(90, 0, 0)))
        {
            var rim = Outlines.Arc(Vector2.Zero, radius, -90, 270, sides)[..^1];
            if (faces.HasFlag(Faces.Bottom))
                Cap(Vector3.Zero, rim, 1, finish);
            if (faces.HasFlag(Faces.Top))
                Cap(new Vector3(0, 0, -height), rim, -1, finish);
        }

        return this;
    }

    public ModelBuilder Cone(Vector3 foot, float radius, float height, Finish finish, int sides = 10) =>
        Lathe(foot, [new(0, 0), new(radius, 0), new(0, height)], finish, sides);

    /// <summary>A round plate that looks to the front, with a picture laid flat on it.</summary>
    public ModelBuilder Disc(Vector3 center, float radius, Finish finish, int sides = 16) =>
        Polygon(center, Outlines.Circle(radius, SidesFor(sides)), finish);

    public ModelBuilder Sphere(Vector3 center, float radius, Finish finish, int sides = 10) =>
        Ellipsoid(center, new Vector3(radius), finish, sides);

    public ModelBuilder Ellipsoid(Vector3 center, Vector3 radii, Finish finish, int sides = 10)
    {
        sides = SidesFor(sides);
        using (At(center, Vector3.Zero, radii))
            return Turn(Vector3.Zero, Outlines.Arc(Vector2.Zero, 1, -90, 90, Math.Max(4, (sides + 1) / 2)), finish,
                sides);
    }

    /// <summary>
    /// A rod with round ends, whose centres are the two points. With an end radius it tapers, like a limb.
    /// </summary>
    public ModelBuilder Capsule(
        Vector3 from, Vector3 to, float radius, Finish finish, int sides = 8, float? endRadius = null)
    {
        sides = SidesFor(sides);
        var steps = Math.Max(2, sides / 4);
        Vector2[] profile =
        [
            .. Outlines.Arc(Vector2.Zero, radius, -90, 0, steps),
            .. Outlines.Arc(new Vector2(0, Vector3.Distance(from, to)), endRadius ?? radius, 0, 90, steps),
        ];
        using (At(from, new Vector3(Rotations.PitchOf(to - from) + 90, Rotations.YawOf(to - from), 0)))
            return Turn(Vector3.Zero, profile, finish, sides);
    }

    /// <summary>A pipe with open ends that follows a path.</summary>
    public ModelBuilder Tube(Vector3[] path, float radius, Finish finish, int sides = 6)
    {
        sides = SidesFor(sides);
        var frames = new (Vector3 Right, Vector3 Up)[path.Length];
        var right = AxesOf(Vector3.Normalize(path[1] - path[0])).Right;
        var length = 0f;
        for (var i = 0; i < path.Length; i++)
        {
            var before = i > 0 ? path[i] - path[i - 1] : path[1] - path[0];
            var after = i + 1 < path.Length ? path[i + 1] - path[i] : before;
            var along = Vector3.Normalize(Vector3.Normalize(before) + Vector3.Normalize(after));
            right = Vector3.Normalize(right - along * Vector3.Dot(right, along));
            frames[i] = (right, Vector3.Cross(along, right));
            length += i > 0 ? before.Length() : 0;
        }

        AddSheet(path.Length, sides + 1, finish, new Vector2(MathF.Tau * radius, length), (row, column) =>
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * column / sides);
            var normal = frames[row].Right * cos + frames[row].Up * sin;
            return (path[row] + normal * radius, normal, new Vector2((float)column / sides, row / (path.Length - 1f)));
        });
        return this;
    }

    /// <summary>A profile turned about the vertical with exactly so many sides.</summary>
    private ModelBuilder Turn(Vector3 foot, Vector2[] profile, Finish finish, int sides, int wraps = 1)
    {
        var rings = Rings(profile);
        var (low, high) = (profile.Min(point => point.Y), profile.Max(point => point.Y));
        var size = new Vector2(MathF.Tau * profile.Max(point => point.X) / wraps, high - low);
        var columns = Math.Max(1, sides / wraps);
        for (var wrap = 0; wrap < wraps; wrap++)
        {
            AddSheet(rings.Count, columns + 1, finish, size, (row, column) =>
            {
                var ((point, normal), across) = (rings[row], (float)column / columns);
                var (sin, cos) = MathF.SinCos((wrap + across - 0.5f) * MathF.Tau / wraps);
                return (
                    foot + new Vector3(-sin * point.X, point.Y, cos * point.X),
                    new Vector3(-sin * normal.X, normal.Y, cos * normal.X),
                    new Vector2(across, high > low ? (high - point.Y) / size.Y : 0));
            });
        }

        return this;
    }

    /// <summary>Any curved surface: a grid with a position, a normal and a place in the picture per point.</summary>
    public ModelBuilder Sheet(int rows, int columns, Finish finish, Func<int, int, (Vector3, Vector3, Vector2)> pointAt)
    {
        AddSheet(rows, columns, finish, Vector2.One, pointAt);
        return this;
    }

    /// <summary>
    /// The profile's points with their normals; a point at a sharp bend comes twice, once for each side.
    /// </summary>
    private static List<(Vector2 Point, Vector2 Normal)> Rings(Vector2[] profile)
    {
        Vector2 NormalAfter(int i) =>
            Vector2.Normalize(new(profile[i + 1].Y - profile[i].Y, profile[i].X - profile[i + 1].X));

        List<(Vector2, Vector2)> rings = [];
        for (var i = 0; i < profile.Length; i++)
        {
            var (below, above) = (NormalAfter(Math.Max(i - 1, 0)), NormalAfter(Math.Min(i, profile.Length - 2)));
            if (MathF.Abs(profile[i].X) < 1e-5f && MathF.Abs(above.Y) > 0.9f)
                rings.Add((profile[i], new Vector2(0, MathF.Sign(above.Y))));
            else if (Vector2.Dot(below, above) > SmoothBend)
                rings.Add((profile[i], Vector2.Normalize(below + above)));
            else
                rings.AddRange((profile[i], below), (profile[i], above));
        }

        return rings;
    }

    private void AddSheet(
        int rows, int columns, Finish finish, Vector2 size, Func<int, int, (Vector3, Vector3, Vector2)> pointAt)
    {
        var vertices = new Vertex[rows * columns];
        List<int> triangles = [];
        for (var i = 0; i < vertices.Length; i++)
        {
            var (position, normal, uv) = pointAt(i / columns, i % columns);
            vertices[i] = Corner(position, normal, finish.Tile > 0 ? uv * size / finish.Tile : uv, finish);
            if (i >= columns && i % columns > 0)
                triangles.AddRange(i, i - 1, i - columns - 1, i, i - columns - 1, i - columns);
        }

        if (Faceted)
            AddFacets(finish.Material, vertices, triangles);
        else
            AddTriangles(finish.Material, vertices, [.. triangles]);
    }

    private void AddFacets(Material material, Vertex[] vertices, List<int> triangles)
    {
        foreach (var facet in triangles.Select(index => vertices[index]).Chunk(3))
        {
            var normal = Vector3.Cross(facet[1].Position - facet[0].Position, facet[2].Position - facet[0].Position);
            if (normal.LengthSquared() < 1e-13f)
                continue;

            var outward =
                Vector3.Dot(normal, facet[0].Normal + facet[1].Normal + facet[2].Normal) < 0 ? -normal : normal;
            AddTriangles(material, [.. facet.Select(vertex => vertex with { Normal = outward })], [0, 1, 2]);
        }
    }
}
