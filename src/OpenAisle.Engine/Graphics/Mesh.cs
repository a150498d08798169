using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Graphics;

/// <param name="Color">A packed colour, multiplied with the material's.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles that never change. For a triangle a, b, c, Cross(b - a, c - a) points out of its front.</summary>
[Shared]
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
    /// <summary>The six ways along the axes in which a mesh's triangles may all face.</summary>
    private static readonly Vector3[] Ways =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Indices => indices;

    public Bounds Bounds { get; } = vertices.Length == 0
        ? default
        : vertices.Aggregate(new Bounds(vertices[0].Position, vertices[0].Position), (all, v) => all.Including(v.Position));

    /// <summary>Each vertex's place on the lightmap. A mesh without them is lit by the light at its position.</summary>
    public Vector2[]? LightmapUvs { get; init; }

    /// <summary>A mesh of fewer triangles, drawn in this one's place from <see cref="PlainerFrom"/> metres off.</summary>
    public Mesh? Plainer { get; init; }

    public float PlainerFrom { get; init; } = 4;

    /// <summary>Set where every triangle faces the same way, so that an eye behind them all can skip the mesh.</summary>
    public OneWay? FacesOneWay { get; init; }

    /// <summary>
    /// This mesh as several: one for each of the six ways along the axes in which enough of its triangles face, and one
    /// for all the rest. A mesh with a plainer one stays whole.
    /// </summary>
    public IReadOnlyList<Mesh> SplitByFacing()
    {
        const int Others = 6;

        // Fewer are kept with the rest: a draw of its own costs more than skipping them would save.
        const int FewestOneWay = 16;
        if (Plainer is not null)
            return [this];

        var groups = Enumerable.Range(0, Others + 1).Select(_ => new List<int>()).ToArray();
        for (var first = 0; first < indices.Length; first += 3)
        {
            var (a, b, c) = (vertices[indices[first]].Position, vertices[indices[first + 1]].Position,
                vertices[indices[first + 2]].Position);
            groups[AxisFaced(Vector3.Cross(b - a, c - a)) ?? Others].Add(first);
        }

        foreach (var way in groups[..Others].Where(way => way.Count < FewestOneWay))
        {
            groups[Others].AddRange(way);
            way.Clear();
        }

        var parts = new List<Mesh>();
        for (var way = 0; way <= Others; way++)
        {
            if (groups[way].Count > 0)
                parts.Add(Part(groups[way], way == Others ? null : Ways[way]));
        }

        return parts;
    }

    /// <summary>Which of the six ways a triangle's front faces, if it faces one of them squarely.</summary>
    private static int? AxisFaced(Vector3 cross)
    {
        const float Squarely = 0.99999f;
        var length = cross.Length();
        if (length == 0)
            return null;

        for (var way = 0; way < Ways.Length; way++)
        {
            if (Vector3.Dot(cross, Ways[way]) >= Squarely * length)
                return way;
        }

        return null;
    }

    /// <summary>A mesh of some of this one's triangles, each given by the place of its first corner.</summary>
    private Mesh Part(List<int> triangles, Vector3? way)
    {
        var newIndex = new Dictionary<int, int>();
        var (partVertices, partIndices, lightmapUvs) = (new List<Vertex>(), new int[triangles.Count * 3], new List<Vector2>());
        var nearest = float.PositiveInfinity;
        for (var triangle = 0; triangle < triangles.Count; triangle++)
        {
            for (var corner = 0; corner < 3; corner++)
            {
                var old = indices[triangles[triangle] + corner];
                if (!newIndex.TryGetValue(old, out var index))
                {
                    newIndex[old] = index = partVertices.Count;
                    partVertices.Add(vertices[old]);
                    if (LightmapUvs is { } uvs)
                        lightmapUvs.Add(uvs[old]);
                    if (way is { } normal)
                        nearest = MathF.Min(nearest, Vector3.Dot(normal, vertices[old].Position));
                }

                partIndices[triangle * 3 + corner] = index;
            }
        }

        return new Mesh([.. partVertices], partIndices)
        {
            LightmapUvs = LightmapUvs is null ? null : [.. lightmapUvs],
            PlainerFrom = PlainerFrom,
            FacesOneWay = way is { } facing ? new OneWay(facing, nearest) : null,
        };
    }
}
