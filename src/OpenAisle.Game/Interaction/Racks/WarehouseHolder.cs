namespace OpenAisle.Game.Interaction;

/// <summary>A rack of places for stock boxes. It may be moved, boxes and all, while the shop is open.</summary>
public sealed class WarehouseHolder : Furniture
{
    public List<BoxTrigger> boxTriggers { get; } = [];

    public override void SaveObjectData()
    {
        base.SaveObjectData();
        foreach (var place in boxTriggers)
            place.boxDataHolder?.SaveThePosition();
    }

    /// <summary>Its boxes are not sold with it: they fall to the floor.</summary>
    protected override IEnumerator<Wait> ClearOut()
    {
        yield return Wait.While(() => boxTriggers.Exists(place => place.IsPullingIn));
        boxTriggers.ForEach(place => place.Close());
        foreach (var collider in Node.AllInTree<Collider>())
            collider.Enabled = false;
    }
}
