using Jitter2.Collision;
using Jitter2.LinearMath;

namespace OpenAisle.Engine.Physics;

/// <summary>
/// Finds colliders by place. Only those that have changed are measured again, so still ones cost nothing.
/// The list that a search returns is reused by the next search.
/// </summary>
[Shared]
internal sealed class ColliderIndex
{
    private const float FilingMargin = 0.15f;

    private readonly DynamicTree tree = new(static (_, _) => false);
    private readonly List<ColliderProxy> stale = [];
    private readonly List<IDynamicTreeProxy> filed = [];
    private readonly List<ColliderProxy> found = [];

    /// <summary>The colliders that came, went, moved or changed shape since the last step.</summary>
    public List<ColliderProxy> Changed { get; } = [];

    public void RefreshLater(ColliderProxy proxy) => stale.Add(proxy);

    public void Refresh()
    {
        foreach (var proxy in stale)
        {
            proxy.Refresh();
            Refile(proxy);
            if (!proxy.HasChanged)
                Changed.Add(proxy);

            proxy.HasChanged = true;
        }

        stale.Clear();
    }

    public void ForgetChanges()
    {
        foreach (var proxy in Changed)
            (proxy.HasChanged, proxy.TrailStart) = (false, proxy.Volume.Center);

        Changed.Clear();
    }

    /// <summary>The colliders, triggers aside, whose bounds overlap the given ones.</summary>
    public List<ColliderProxy> Within(Bounds bounds)
    {
        BeginSearch();
        tree.Query(filed, new JBoundingBox(bounds.Min, bounds.Max));
        foreach (ColliderProxy proxy in filed)
        {
            if (proxy.Bounds.Overlaps(bounds) && !proxy.Collider.IsTrigger && proxy.IsPresent)
                found.Add(proxy);
        }

        return found;
    }

    /// <summary>The nearest hit on a collider that is no trigger and passes the test.</summary>
    public RayHit Cast<T>(Ray ray, float reach, T subject, Func<ColliderProxy, T, bool> accepts)
    {
        BeginSearch();
        tree.Query(filed, (JVector)ray.Origin, (JVector)ray.Direction);
        RayHit nearest = default;
        foreach (ColliderProxy proxy in filed)
        {
            if (proxy.Collider.IsTrigger || !proxy.Volume.Intersects(ray, out var distance, out var normal))
                continue;
            if (distance <= reach && proxy.IsPresent && accepts(proxy, subject))
                (nearest, reach) = (new RayHit(proxy.Collider, ray.At(distance), normal, distance), distance);
        }

        return nearest;
    }

    private void BeginSearch()
    {
        Refresh();
        filed.Clear();
        found.Clear();
    }

    private void Refile(ColliderProxy proxy)
    {
        if (proxy.FiledBounds is { } room)
        {
            if (!proxy.IsRetired && room.Including(proxy.Bounds) == room)
                return;

            tree.RemoveProxy(proxy);
            proxy.FiledBounds = null;
        }

        if (proxy.IsRetired || !float.IsFinite(proxy.Bounds.Size.LengthSquared()))
            return;

        proxy.FiledBounds = proxy.Bounds.Grown(FilingMargin);
        tree.AddProxy(proxy, false);
    }
}
