using System.Runtime.InteropServices;

namespace OpenAisle.Engine.Graphics;

/// <param name="Color">A packed colour, multiplied with the texture. Its alpha is not multiplied in.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct FlatVertex(Vector2 Position, Vector2 Uv, uint Color);

/// <summary>A run of quads that share a texture.</summary>
public readonly record struct QuadRun(Texture Texture, int FirstQuad, int QuadCount);

/// <summary>Textured quads, back to front. Each is four vertices: top left, top right, bottom right, bottom left.</summary>
public sealed class DrawList
{
    private readonly List<FlatVertex> vertices = [];
    private readonly List<QuadRun> runs = [];

    public ReadOnlySpan<FlatVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Changes whenever the list is begun anew.</summary>
    public int Version { get; private set; }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        Version++;
    }

    public void AddQuad(Texture texture, FlatVertex topLeft, FlatVertex topRight, FlatVertex bottomRight, FlatVertex bottomLeft)
    {
        if (runs.Count > 0 && runs[^1].Texture == texture)
            runs[^1] = runs[^1] with { QuadCount = runs[^1].QuadCount + 1 };
        else
            runs.Add(new QuadRun(texture, vertices.Count / 4, 1));

        vertices.AddRange(topLeft, topRight, bottomRight, bottomLeft);
    }
}
