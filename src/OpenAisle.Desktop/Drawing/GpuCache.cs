using System.Runtime.CompilerServices;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// The GL copies of assets: each made on first use, and released once the game has let go of its asset.
/// </summary>
internal sealed class GpuCache<TAsset, TCopy>(Func<TAsset, TCopy> upload) : IDisposable
    where TAsset : class
    where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TAsset, TCopy> copies = [];
    private readonly List<(WeakReference Asset, TCopy Copy)> held = [];
    private int sweptAfterCollection;

    public TCopy this[TAsset asset]
    {
        get
        {
            if (!copies.TryGetValue(asset, out var copy))
            {
                copies.Add(asset, copy = upload(asset));
                held.Add((new WeakReference(asset), copy));
            }

            return copy;
        }
    }

    public void ReleaseUnused()
    {
        if (sweptAfterCollection == GC.CollectionCount(0))
            return;

        sweptAfterCollection = GC.CollectionCount(0);
        for (var i = held.Count - 1; i >= 0; i--)
        {
            if (!held[i].Asset.IsAlive)
            {
                held[i].Copy.Dispose();
                held.RemoveAt(i);
            }
        }
    }

    /// <summary>Calls on each copy whose asset is still held, with that asset.</summary>
    public void ForEachHeld<TState>(TState state, Action<TAsset, TCopy, TState> call)
    {
        foreach (var (asset, copy) in held)
        {
            if (asset.Target is TAsset alive)
                call(alive, copy, state);
        }
    }

    public void Dispose() => held.ForEach(static entry => entry.Copy.Dispose());
}
