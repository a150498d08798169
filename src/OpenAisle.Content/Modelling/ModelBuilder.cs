using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

/// <summary>
/// Collects shapes into a model. Sizes are metres and angles degrees. Shapes are placed in the current pose, which
/// <see cref="At(Vector3, float)"/> moves for the length of a using block.
/// </summary>
public sealed partial class ModelBuilder
{
    /// <summary>The fewest sides that a plain round shape is given, unless it asks for fewer.</summary>
    private const int PlainestRound = 6;

    private readonly OrderedDictionary<Material, (List<Vertex> Vertices, List<int> Indices)> parts = [];
    private Matrix4x4 normalPose = Matrix4x4.Identity;

    /// <summary>From the space that shapes are now given in to the model's.</summary>
    public Matrix4x4 Pose
    {
        get;
        private set
        {
            field = value;
            Matrix4x4.Invert(value, out var inverse);
            normalPose = Matrix4x4.Transpose(inverse);
        }
    } = Matrix4x4.Identity;

    /// <summary>
    /// Made to be seen from afar, where no one can tell a bevel or a facet: boxes are square, and round shapes have
    /// about half as many sides.
    /// </summary>
    public bool IsPlain { get; init; }

    /// <summary>While on, round shapes show their facets instead of being shaded smoothly.</summary>
    public bool Faceted { get; set; }

    public PoseScope At(Vector3 position, float yaw = 0) => At(position, new Vector3(0, yaw, 0));

    public PoseScope At(Vector3 position, Vector3 euler, Vector3? scale = null)
    {
        var scope = new PoseScope(this, Pose);
        Pose = Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(Rotations.Euler(euler))
            * Matrix4x4.CreateTranslation(position) * Pose;
        return scope;
    }

    public PoseScope Scaled(Vector3 position, float scale, float yaw = 0) =>
        At(position, new Vector3(0, yaw, 0), new Vector3(scale));

    /// <summary>Makes the shapes twice: as given, and with left and right swapped.</summary>
    public ModelBuilder Mirrored(Action shapes)
    {
        shapes();
        using (At(Vector3.Zero, Vector3.Zero, new Vector3(-1, 1, 1)))
            shapes();

        return this;
    }

    /// <summary>Copies a finished model in, so that many small things are drawn as one.</summary>
    public ModelBuilder Add(Model model, Vector3 position = default, float yaw = 0)
    {
        using var placed = At(position, yaw);
        foreach (var (mesh, material) in model.Parts)
            AddTriangles(material, mesh.Vertices, mesh.Indices);

        return this;
    }

    /// <summary>How many sides a round shape asked for with so many gets: as many, or about half when plain.</summary>
    private int SidesFor(int sides) => IsPlain ? Math.Max(Math.Min(sides, PlainestRound), sides / 2) : sides;

    public Model Build() => new([.. parts
        .Where(part => part.Value.Indices.Count > 0)
        .Select(part => (new Mesh([.. part.Value.Vertices], [.. part.Value.Indices]), part.Key))]);

    private static Vertex Corner(Vector3 position, Vector3 normal, Vector2 uv, in Finish finish) =>
        new(position, normal, finish.Region.Min + uv * finish.Region.Size, finish.Color.Pack());

    /// <summary>A corner of a flat face. Tiling goes by its place in the model, so that neighbours line up.</summary>
    private Vertex FlatCorner(Vector3 position, Vector3 normal, Vector2 uv, in Finish finish)
    {
        if (finish.Tile <= 0)
            return Corner(position, normal, uv, finish);

        var (right, down) = AxesOf(Vector3.Normalize(Vector3.TransformNormal(normal, normalPose)));
        var placed = Vector3.Transform(position, Pose) / finish.Tile;
        return Corner(position, normal, new Vector2(Vector3.Dot(placed, right), Vector3.Dot(placed, down)), finish);
    }

    /// <summary>The right and down of someone who looks at a face; at a level one, from the front.</summary>
    private static (Vector3 Right, Vector3 Down) AxesOf(Vector3 normal)
    {
        var right =
            MathF.Abs(normal.Y) > 0.999f ? -Vector3.UnitX : Vector3.Normalize(Vector3.Cross(normal, Vector3.UnitY));
        return (right, Vector3.Cross(normal, right));
    }

    // Each triangle is wound to agree with its normals, so neither the shapes nor mirroring need mind the order.
    private void AddTriangles(Material material, ReadOnlySpan<Vertex> corners, ReadOnlySpan<int> triangles)
    {
        if (!parts.TryGetValue(material, out var part))
            parts[material] = part = ([], []);

        var (vertices, first) = (part.Vertices, part.Vertices.Count);
        foreach (var corner in corners)
        {
            var normal = Vector3.Normalize(Vector3.TransformNormal(corner.Normal, normalPose));
            vertices.Add(corner with { Position = Vector3.Transform(corner.Position, Pose), Normal = normal });
        }

        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
            var front = Vector3.Cross(
                vertices[b].Position - vertices[a].Position, vertices[c].Position - vertices[a].Position);
            if (front.LengthSquared() < 1e-18f)
                continue;

            var agrees = Vector3.Dot(front, vertices[a].Normal + vertices[b].Normal + vertices[c].Normal) >= 0;
            part.Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
        }
    }

    /// <summary>Puts the builder's pose back when its using block ends.</summary>
    public readonly struct PoseScope(ModelBuilder builder, Matrix4x4 before) : IDisposable
    {
        public void Dispose() => builder.Pose = before;
    }
}
