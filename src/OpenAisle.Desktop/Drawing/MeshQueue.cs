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

    /// <summary>Copies what has changed of the pictures that are queued.</summary>
    public void Prepare(Gpu gpu)
    {
        foreach (var (look, _) in CollectionsMarshal.AsSpan(entries))
        {
            if (look.Material.Texture is { } texture)
                gpu.Prepare(texture);
        }
    }

    public void Arrange()
    {
        CollectionsMarshal.AsSpan(ranks).Sort(CollectionsMarshal.AsSpan(order));
        CountBatches();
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
