namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>
/// All the light of one time of day. Strengths add up, and white light of strength 1 shows a surface in its own colour;
/// a quarter of that looks about half as bright. What a surface throws back on its neighbours comes on top.
/// </summary>
public sealed record LightRig
{
    public Sun? Sun { get; init; }

    /// <summary>What comes from wherever the sky can be seen.</summary>
    public Light Sky { get; init; }

    /// <summary>What comes from below the horizon, where there is no scenery.</summary>
    public Light Ground { get; init; }

    public IReadOnlyList<Lamp> Lamps { get; init; } = [];

    public IReadOnlyList<RoomLight> Rooms { get; init; } = [];

    internal Vector3 FromOutside(Vector3 direction) => direction.Y >= 0 ? Sky.Energy : Ground.Energy;

    /// <summary>The light of the first room that holds the point, so that rooms may overlap.</summary>
    internal Vector3 FillAt(Vector3 point)
    {
        for (var i = 0; i < Rooms.Count; i++)
        {
            if (Rooms[i].Space.Grown(0.03f).Contains(point))
                return Rooms[i].Light.Energy;
        }

        return Vector3.Zero;
    }
}
