namespace OpenAisle.Engine.Graphics;

/// <summary>
/// Rooms that walls close all round, but for openings such as windows and doorways. Seen from inside the rooms, what
/// lies wholly outside them is drawn only where it can be seen through an opening.
/// </summary>
/// <param name="rooms">
/// The space within the walls' inner faces, in the node's space: boxes that meet where one room opens into the next.
/// </param>
/// <param name="openings">The openings to the outside, each a flat box in the face of a room.</param>
public sealed class Enclosure(Bounds[] rooms, Bounds[] openings) : Component
{
    /// <summary>Adds the rooms, grown by a margin, as boxes in the world.</summary>
    internal void AddRooms(List<Bounds> into, float margin)
    {
        foreach (var room in rooms)
            into.Add(room.Grown(margin).Transformed(Node.WorldMatrix));
    }

    internal void AddOpenings(List<Sheet> into)
    {
        foreach (var opening in openings)
            into.Add(Sheet.Through(Node, opening));
    }
}
