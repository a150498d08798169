using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Graphics;

/// <param name="Color">A packed colour, multiplied with the material's.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv, uint Color);

/// <summary>Triangles that never change. For a triangle a, b, c, Cross(b - a, c - a) points out of its front.</summary>
[Shared]
public sealed class Mesh(Vertex[] vertices, int[] indices)
{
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
}
