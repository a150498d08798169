using OpenAisle.Content.Screens;

namespace OpenAisle.Content.Scenes;

/// <summary>The points at which orders arrive, and at which what was saved without a place is put back.</summary>
internal static class DeliveryBay
{
    private static readonly Vector3 Drop = new(0, 0.2f, 0);

    public static void Install(StoreSet set)
    {
        var bay = set.Root.AddChild("Delivery bay");
        Node[] Points(string name, Vector3[] places) => [.. places.Select(place => bay.AddChild(name, place + Drop))];

        set.Hub.spawnBox.slots = set.Economy.slots = Points("Box point", Plan.BoxPoints);
        set.Hub.spawnBox.bigBoxSlots = set.Economy.bigBoxSlots = Points("Crate point", Plan.CratePoints);
        BayWay.Install(set);
        SightNote.AddTo(set.Hud.Actions);
    }
}
