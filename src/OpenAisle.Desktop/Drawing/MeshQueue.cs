using System.Runtime.InteropServices;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>What instances must share to be drawn in one call.</summary>
internal readonly record struct MeshLook(Mesh Mesh, Material Material, bool IsMirrored);

internal readonly record struct MeshBatch(MeshLook Look, int First, int Count);

/// <summary>The meshes of one pass, put in order of rank and gathered into batches.</summary>
/// <param name="keepsOrder">Only neighbours in rank share a batch, as blending needs.</param>
internal sealed class MeshQueue(bool keepsOrder = false)
{
    private readonly List<(MeshLook Look, MeshInstance Instance)> entries = [];
    private readonly List<float> ranks = [];
    private readonly List<int> order = [];
    private readonly List<int> batchOfEntry = [];
    private readonly Dictionary<MeshLook, int> batchOfLook = [];
    private readonly List<MeshBatch> batches = [];
    private readonly List<MeshInstance> instances = [];
    private readonly List<int> shaderKeys = [];
    private readonly List<int> batchesByShader = [];
    private readonly List<int> placeOfBatch = [];
    private readonly List<MeshBatch> grouped = [];

    public bool IsEmpty => entries.Count == 0;

    public ReadOnlySpan<MeshBatch> Batches => CollectionsMarshal.AsSpan(batches);

    public ReadOnlySpan<MeshInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>The lowest rank is drawn first.</summary>
    public void Add(MeshLook look, in MeshInstance instance, float rank)
    {
        order.Add(entries.Count);
        ranks.Add(rank);
        entries.Add((look, instance));
    }

    /// <summary>How many triangles the queued meshes of some looks have between them.</summary>
    public int CountTriangles(Func<MeshLook, bool> counted)
    {
        var triangles = 0;
        foreach (var (look, _) in CollectionsMarshal.AsSpan(entries))
            triangles += counted(look) ? look.Mesh.Indices.Length / 3 : 0;

        return triangles;
    }

    /// <summary>Copies what has changed of the pictures that are queued.</summary>
    public void Prepare(Gpu gpu)
    {
        foreach (var (look, _) in CollectionsMarshal.AsSpan(entries))
        {
            if (look.Material.Texture is { } texture)
                gpu.Prepare(texture);
        }
    }

    /// <param name="shaderOf">
    /// Where the queue need not keep its order, batches of the same shader are drawn together, each group in order of
    /// rank, as switching shaders costs the software renderer more than drawing a little out of order.
    /// </param>
    public void Arrange(Func<MeshLook, int> shaderOf)
    {
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        CountBatches();
        if (!keepsOrder)
            GroupByShader(shaderOf);

        FillBatches();
    }

    public void Clear()
    {
        entries.Clear();
        ranks.Clear();
        order.Clear();
        batchOfEntry.Clear();
        batchOfLook.Clear();
        batches.Clear();
        shaderKeys.Clear();
        batchesByShader.Clear();
        placeOfBatch.Clear();
        grouped.Clear();
    }

    private void CountBatches()
    {
        foreach (var entry in order)
        {
            var look = entries[entry].Look;
            if (!batchOfLook.TryGetValue(look, out var batch) || (keepsOrder && batch != batches.Count - 1))
            {
                batchOfLook[look] = batch = batches.Count;
                batches.Add(new MeshBatch(look, 0, 0));
            }

            batches[batch] = batches[batch] with { Count = batches[batch].Count + 1 };
            batchOfEntry.Add(batch);
        }
    }

    private void GroupByShader(Func<MeshLook, int> shaderOf)
    {
        for (var batch = 0; batch < batches.Count; batch++)
        {
            shaderKeys.Add(shaderOf(batches[batch].Look) * batches.Count + batch);
            batchesByShader.Add(batch);
        }

        CollectionsMarshal.AsSpan(shaderKeys).Sort(CollectionsMarshal.AsSpan(batchesByShader));
        CollectionsMarshal.SetCount(placeOfBatch, batches.Count);
        for (var place = 0; place < batches.Count; place++)
            placeOfBatch[batchesByShader[place]] = place;

        grouped.Clear();
        foreach (var batch in batchesByShader)
            grouped.Add(batches[batch]);

        batches.Clear();
        batches.AddRange(grouped);
        for (var entry = 0; entry < batchOfEntry.Count; entry++)
            batchOfEntry[entry] = placeOfBatch[batchOfEntry[entry]];
    }

    private void FillBatches()
    {
        var first = 0;
        foreach (ref var batch in CollectionsMarshal.AsSpan(batches))
            (batch, first) = (new MeshBatch(batch.Look, first, 0), first + batch.Count);

        CollectionsMarshal.SetCount(instances, entries.Count);
        for (var i = 0; i < order.Count; i++)
        {
            ref var batch = ref CollectionsMarshal.AsSpan(batches)[batchOfEntry[i]];
            instances[batch.First + batch.Count] = entries[order[i]].Instance;
            batch = batch with { Count = batch.Count + 1 };
        }
    }
}
