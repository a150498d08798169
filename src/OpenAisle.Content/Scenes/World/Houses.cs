using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;
using static OpenAisle.Content.Scenes.Plan;

namespace OpenAisle.Content.Scenes;

/// <summary>The shop's neighbours, and the row behind the front gardens opposite.</summary>
internal static class Houses
{
    private const float Width = 7.5f;

    public static IReadOnlyList<House> Opposite { get; } =
    [
        At(0, Surfaces.Plaster(Color.Hex(0xF3C98B))) with { Shutters = Palette.DarkLeaf, Door = Palette.DarkLeaf },
        At(1, Surfaces.Brick(Color.Hex(0xD47C5E))) with { IsGabled = true, Eaves = 5.9f, Roof = Palette.Slate, Door = Palette.Navy },
        At(2, Surfaces.Plaster(Color.Hex(0xB5D9E6))) with { Shutters = Palette.White, Door = Palette.Red, Eaves = 6.4f },
        At(3, Surfaces.Plaster(Color.Hex(0xFBE39A))) with { IsGabled = true, Eaves = 6, HasFlowers = true, Door = Palette.Teal },
        At(4, Surfaces.Plaster(Color.Hex(0xF2B5A6))) with { Shutters = Palette.DeepTeal, Roof = Palette.Slate, Eaves = 6.6f },
        At(5, Surfaces.Brick(Color.Hex(0xEBCFA4))) with { IsGabled = true, Eaves = 5.9f, Door = Palette.Plum },
    ];

    public static void Across(Lot lot, House house)
    {
        using (lot.Model.OnWall(Faces.Front, FarFrontage))
            house.Build(lot);
        Street.Garden(lot, house);
    }

    public static void LeftNeighbor(Lot lot) => Neighbor(lot, new House(StreetLeft, ShopLeft - OuterWall, Surfaces.Plaster(Color.Hex(0xBFDDB4)))
    {
        IsGabled = true,
        Eaves = 6.6f,
        Door = Palette.Red,
        HasFlowers = true,
    });

    public static void RightNeighbor(Lot lot) => Neighbor(lot, new House(YardRight, StreetRight, Yard.NeighborWall)
    {
        IsGabled = true,
        Eaves = Yard.NeighborEaves,
        Shutters = Palette.Navy,
        Door = Palette.Navy,
    });

    private static void Neighbor(Lot lot, House house)
    {
        using (lot.Model.OnWall(Faces.Back, Frontage))
            house.Build(lot);
    }

    private static House At(int place, Finish wall) => new(StreetLeft + place * Width, StreetLeft + (place + 1) * Width, wall);
}
