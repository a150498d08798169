namespace OpenAisle.Content.Scenes;

/// <summary>
/// Every named place and dimension of the building and the street. The street runs along X and the shop's front looks
/// toward -Z. The world's origin lies inside a house across the road. Everyone walks at height 0.
/// </summary>
public static class Plan
{
    public const float CeilingHeight = 3.4f;
    public const float OuterWall = 0.3f;
    public const float Partition = 0.2f;

    // Inner faces of the shop's walls. It grows first to the back, then twice to the left.
    public const float ShopFront = 24;
    public const float FirstShopBack = 34;
    public const float ShopBack = 41;
    public const float ShopRight = 10;
    public const float FirstShopLeft = 0;
    public const float SecondShopLeft = -5;
    public const float ShopLeft = -10;

    // Inner faces of the storage room's walls. It grows first to the back, then to the right.
    public const float StorageFront = 31;
    public const float FirstStorageBack = 37;
    public const float StorageBack = ShopBack;
    public const float StorageLeft = 11;
    public const float FirstStorageRight = 17;
    public const float StorageRight = 22;

    // Lines along the street, from the shop's side to the houses opposite.
    public const float Frontage = ShopFront - OuterWall;
    public const float NearKerb = 19;
    public const float FarKerb = 12.5f;
    public const float GardenHedge = 10;
    public const float FarFrontage = 5;
    public const float RoadLevel = -0.12f;

    // The street ends at two gatehouses, each with a courtyard behind it.
    public const float StreetLeft = -17;
    public const float StreetRight = 28;
    public const float GatehouseDepth = 5;
    public const float CourtyardDepth = 7;

    public const float YardRight = StorageRight + OuterWall;
    public const float YardBack = StorageFront - OuterWall;

    /// <summary>The opening in the front wall, as X and height.</summary>
    public static readonly Rect EntranceOpening = new(7, 0, 2, 2.5f);

    /// <summary>The opening between the shop and the storage room, as Z and height.</summary>
    public static readonly Rect StorageOpening = new(31.3f, 0, 1.5f, 2.3f);

    /// <summary>The shop's windows as X and height; the first shop has only the first.</summary>
    public static readonly Rect[] Windows =
        [new(0.5f, 0.75f, 5.6f, 2.1f), new(-4.4f, 0.75f, 3.7f, 2.1f), new(-9.4f, 0.75f, 3.7f, 2.1f)];

    public static readonly Bounds FirstShop = Room(FirstShopLeft, ShopFront, ShopRight, FirstShopBack);
    public static readonly Bounds WholeShop = Room(ShopLeft, ShopFront, ShopRight, ShopBack);
    public static readonly Bounds FirstStorage = Room(StorageLeft, StorageFront, FirstStorageRight, FirstStorageBack);
    public static readonly Bounds WholeStorage = Room(StorageLeft, StorageFront, StorageRight, StorageBack);

    /// <summary>The passage through the wall between the shop and the storage room.</summary>
    public static readonly Bounds StoragePassage = new(
        new Vector3(ShopRight, StorageOpening.Y, StorageOpening.X),
        new Vector3(StorageLeft, StorageOpening.Max.Y, StorageOpening.Max.X));

    /// <summary>The shop and the storage room when fully grown, whose only openings to the outside are in the front.</summary>
    public static readonly Bounds[] Indoors = [WholeShop, WholeStorage, StoragePassage];

    /// <summary>The entrance and the windows, in the inner face of the front wall.</summary>
    public static readonly Bounds[] OpeningsToStreet =
    [
        .. new[] { EntranceOpening }.Concat(Windows).Select(opening => new Bounds(
            new Vector3(opening.X, opening.Y, ShopFront), new Vector3(opening.Max.X, opening.Max.Y, ShopFront))),
    ];

    /// <summary>The air in the entrance, for the door bell.</summary>
    public static readonly Bounds Entrance = new(
        new Vector3(EntranceOpening.X, 0, Frontage), new Vector3(EntranceOpening.Max, ShopFront));

    public static readonly Place PlayerStart = new(new Vector3(7, 0, 31.5f), 196);

    /// <summary>
    /// The middle of a 3 × 1 m counter, facing its customers. The cashier stands on the window's side.
    /// </summary>
    public static readonly Place Register = new(new Vector3(4.5f, 0, 26.5f), 0);

    /// <summary>The middle of a desk of up to 2 × 0.8 m with its back to the wall.</summary>
    public static readonly Place ComputerDesk = new(new Vector3(ShopRight - 0.4f, 0, 28), 270);

    /// <summary>On the wall between the window and the entrance, facing into the shop. Up to 0.7 m wide.</summary>
    public static readonly Place OpenSign = new(new Vector3(6.55f, 1.55f, ShopFront), 0);

    /// <summary>
    /// The hinge's foot. Shut, the leaf reaches along the place's forward; it opens by turning 90 to the right.
    /// </summary>
    public static readonly Place StorageDoorHinge = new(new Vector3(ShopRight + 0.1f, 0, StorageOpening.X + 0.03f), 0);

    /// <summary>The middle of the board on the fascia, turned as someone who reads it is.</summary>
    public static readonly Place ShopName = new(new Vector3(4.75f, 3.98f, Frontage - 0.27f), 0);

    public static readonly Vector2 ShopNameSize = new(5.2f, 0.72f);

    /// <summary>
    /// The first seven are for customers from the left end of the street, the last two for the right.
    /// </summary>
    public static readonly Vector3[] WindowSpots =
        [.. Enumerable.Range(0, 9).Select(i => new Vector3(0.7f + 0.66f * i, 0, i % 2 == 0 ? 23.05f : 22.35f))];

    public static readonly Vector3 WindowLook = new(3.5f, 1.4f, 29);

    /// <summary>Behind the left gatehouse and behind the right one.</summary>
    public static readonly Vector3[] Spawns =
        [new(StreetLeft - GatehouseDepth - 1.2f, 0, 25), new(StreetRight + GatehouseDepth + 1.2f, 0, 25)];

    /// <summary>Behind the right gatehouse, clear of its spawn by more than a metre.</summary>
    public static readonly Vector3 Exit = new(StreetRight + GatehouseDepth + 1.6f, 0, 27.5f);

    /// <summary>On the ground in the marked bay, those nearest the shop door first.</summary>
    public static readonly Vector3[] BoxPoints =
        [.. Enumerable.Range(0, 16).Select(i => new Vector3(11.95f + 0.9f * (i % 4), 0, 24.4f + 0.9f * (i / 4)))];

    /// <summary>A row in front of the van that faces the shop's corner, so that no crate hides another.</summary>
    public static readonly Vector3[] CratePoints =
        [.. Enumerable.Range(0, 6).Select(i => new Vector3(18.2f, 0, 24.5f + 1.1f * i))];

    /// <summary>The middle of a dumpster of up to 2 × 1.3 m, facing the street.</summary>
    public static readonly Place Dumpster = new(new Vector3(12.6f, 0, YardBack - 0.75f), 180);

    /// <summary>Against the yard's back wall, between the dumpster and the furniture deliveries.</summary>
    public static readonly Place ExplosiveCrate = new(new Vector3(15.8f, 0, YardBack - 0.9f), 170);

    /// <summary>Backed in along the neighbour's wall.</summary>
    public static readonly Place Van = new(new Vector3(21.1f, 0, 26.4f), 90);

    private static Bounds Room(float left, float front, float right, float back) =>
        new(new Vector3(left, 0, front), new Vector3(right, CeilingHeight, back));
}
