using OpenAisle.Content.Scenes;

namespace OpenAisle.Autoplay;

/// <summary>
/// Where the <see cref="Manager"/> stands its units: in rows along the street, with aisles of two metres between them
/// and a wide one on the right that joins the entrance, the computer and the storage door.
/// </summary>
public static class FloorPlan
{
    private const float ToStreet = 180, ToBack = 0;

    /// <summary>A place is taken by whatever stands within this distance of its middle.</summary>
    private const float Taken = 0.9f;

    private static readonly float[] MainColumns = [5.5f, 3.5f, 1.5f];
    private static readonly (float Z, float Yaw)[] FrontRows = [(30.5f, ToStreet), (33.5f, ToStreet)];
    private static readonly (float Z, float Yaw)[] BackRows = [(34.5f, ToBack), (37.5f, ToStreet), (40.5f, ToStreet)];
    private static readonly (float Z, float Yaw)[] WingRows = [(27.5f, ToStreet), .. FrontRows, .. BackRows];

    /// <summary>The places that each expansion adds, after those of the first shop.</summary>
    private static readonly Place[][] Stages =
    [
        [.. Grid(MainColumns, FrontRows)],
        [.. Grid(MainColumns, BackRows), new(new Vector3(7.5f, 0, 40.5f), ToStreet)],
        [.. Grid([-1.5f, -3.5f], WingRows)],
        [.. Grid([-5.5f, -7.5f], WingRows)],
    ];

    /// <summary>The places of a shop that has been expanded so many times, those nearest the door first.</summary>
    public static IEnumerable<Place> Places(int expansions) => Stages.Take(expansions + 1).SelectMany(stage => stage);

    /// <summary>The places of the shop as it is now on which nothing stands.</summary>
    public static IEnumerable<Place> FreePlaces(Playthrough game)
    {
        bool[] bought = [SaveGameData.shopExpand, SaveGameData.shopExpandLV2, SaveGameData.shopExpandLV3];
        return Places(bought.Count(isBought => isBought)).Where(place =>
            game.Pieces.All(piece => Vector3.Distance(piece.Node.Position, place.Position) > Taken));
    }

    private static IEnumerable<Place> Grid(float[] columns, (float Z, float Yaw)[] rows) =>
        from row in rows
        from x in columns
        select new Place(new Vector3(x, 0, row.Z), row.Yaw);
}
