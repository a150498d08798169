using System.Runtime.InteropServices;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <param name="Color">A packed colour. Its alpha is not multiplied in.</param>
/// <param name="Picture">Which of its batch's pictures the quad shows.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct QuadVertex(Vector3 Position, Vector2 Uv, uint Color, float Picture = 0);

/// <summary>Neighbouring quads that show no more than a few pictures between them, drawn in one call.</summary>
internal readonly record struct QuadBatch(int FirstPicture, int PictureCount, int FirstQuad, int QuadCount);

/// <summary>
/// Blended quads from many sources, gathered so that neighbours are drawn in one call, in their order.
/// </summary>
internal sealed class QuadQueue
{
    private readonly List<QuadVertex> vertices = [];
    private readonly List<QuadRun> runs = [];
    private readonly List<QuadBatch> batches = [];
    private readonly List<Texture> pictures = [];

    public ReadOnlySpan<QuadVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<QuadRun> Runs => CollectionsMarshal.AsSpan(runs);

    public ReadOnlySpan<QuadBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The pictures of each batch, in the order in which its quads name them.</summary>
    public ReadOnlySpan<Texture> Pictures => CollectionsMarshal.AsSpan(pictures);

    /// <summary>Adds a sprite that spans from a corner along two edges.</summary>
    public void Add(Texture texture, Rect uv, Vector3 corner, Vector3 across, Vector3 down, Color color)
    {
        var packed = color.Pack();
        var quad = Reserve(texture, 1);
        quad[0] = new QuadVertex(corner, uv.Min, packed);
        quad[1] = new QuadVertex(corner + across, new Vector2(uv.Max.X, uv.Y), packed);
        quad[2] = new QuadVertex(corner + across + down, uv.Max, packed);
        quad[3] = new QuadVertex(corner + down, new Vector2(uv.X, uv.Max.Y), packed);
    }

    /// <summary>Adds a draw list, laid on a plane and dimmed by a light of at most 1.</summary>
    public void Add(DrawList list, Vector3 origin, Vector3 right, Vector3 down, Vector3 light)
    {
        foreach (var run in list.Runs)
        {
            var source = list.Vertices.Slice(run.FirstQuad * 4, run.QuadCount * 4);
            var target = Reserve(run.Texture, run.QuadCount);
            for (var i = 0; i < source.Length; i++)
            {
                var (position, uv, color) = source[i];
                target[i] = new QuadVertex(origin + right * position.X + down * position.Y, uv, Dimmed(color, light));
            }
        }
    }

    /// <summary>Copies what has changed of the pictures that are queued.</summary>
    public void Prepare(Gpu gpu)
    {
        foreach (var run in Runs)
            gpu.Prepare(run.Texture);
    }

    /// <summary>
    /// Gathers the runs into batches of at most so many pictures, and marks each quad with its picture in the batch.
    /// </summary>
    public void Arrange(int mostPictures)
    {
        batches.Clear();
        pictures.Clear();
        var vertexSpan = CollectionsMarshal.AsSpan(vertices);
        foreach (var run in Runs)
        {
            var first = batches.Count == 0 ? 0 : batches[^1].FirstPicture;
            var picture = pictures.IndexOf(run.Texture, first) is var found and >= 0 ? found - first : -1;
            if (picture < 0 && (batches.Count == 0 || batches[^1].PictureCount == mostPictures))
            {
                batches.Add(new QuadBatch(pictures.Count, 0, run.FirstQuad, 0));
                first = pictures.Count;
            }

            if (picture < 0)
            {
                picture = pictures.Count - first;
                pictures.Add(run.Texture);
                batches[^1] = batches[^1] with { PictureCount = picture + 1 };
            }

            batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + run.QuadCount };
            foreach (ref var vertex in vertexSpan.Slice(run.FirstQuad * 4, run.QuadCount * 4))
                vertex = vertex with { Picture = picture };
        }
    }

    public void Clear()
    {
        vertices.Clear();
        runs.Clear();
        batches.Clear();
        pictures.Clear();
    }

    private static uint Dimmed(uint color, Vector3 light) =>
        (uint)((color & 0xFF) * light.X) | (uint)((color >> 8 & 0xFF) * light.Y) << 8
        | (uint)((color >> 16 & 0xFF) * light.Z) << 16 | color & 0xFF000000;

    private Span<QuadVertex> Reserve(Texture texture, int quads)
    {
        var start = vertices.Count;
        if (runs.Count > 0 && runs[^1].Texture == texture)
            runs[^1] = runs[^1] with { QuadCount = runs[^1].QuadCount + quads };
        else
            runs.Add(new QuadRun(texture, start / 4, quads));

        CollectionsMarshal.SetCount(vertices, start + quads * 4);
        return CollectionsMarshal.AsSpan(vertices)[start..];
    }
}
