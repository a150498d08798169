namespace OpenAisle.Game.Customers;

/// <summary>Reserves a place: a spot in the queue, or room for an item on a counter.</summary>
public sealed class Occupy : Component
{
    public bool Occupied { get; set; }

    public static Node? FirstFree(IEnumerable<Node> places) =>
        places.FirstOrDefault(place => place.Exists() && place.Find<Occupy>() is { Occupied: false });

    /// <summary>Takes the first free place, if there is one.</summary>
    public static Node? Reserve(IEnumerable<Node> places)
    {
        var place = FirstFree(places);
        place?.Get<Occupy>().Occupied = true;
        return place;
    }

    public static void Free(Node? place) => place?.Find<Occupy>()?.Occupied = false;
}
