/*
 * Describes the houses of the street as House records and builds them into lots. Opposite holds
 * six finished records, set side by side by At and Gabled, and Across builds one of them together
 * with its garden. The two neighbours of the shop are made on request and stand on the Frontage
 * line, looking the other way. Each path sets the wall's pose before House.Build, which works in
 * the pose that it finds.
 */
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
        At(0, Surfaces.Plaster(Color.Hex(0xF3C98B)), Palette.DarkLeaf, 6.2f) with { Shutters = Palette.DarkLeaf },
        Gabled(1, Surfaces.Brick(Color.Hex(0xD47C5E)), Palette.Navy, 5.9f) with { Roof = Palette.Slate },
        At(2, Surfaces.Plaster(Color.Hex(0xB5D9E6)), Palette.Red, 6.4f) with { Shutters = Palette.White },
        Gabled(3, Surfaces.Plaster(Color.Hex(0xFBE39A)), Palette.Teal, 6) with { HasFlowers = true },
        At(4, Surfaces.Plaster(Color.Hex(0xF2B5A6)), Palette.DeepTeal, 6.6f) with { Roof = Palette.Slate },
        Gabled(5, Surfaces.Brick(Color.Hex(0xEBCFA4)), Palette.Plum, 5.9f) with { Shutters = Palette.DeepTeal },
    ];

    public static void Across(Lot lot, House house)
    {
        // The pose is undone before the garden is made, so Street.Garden starts from the caller's
        // pose.
        using (lot.Model.OnWall(Faces.Front, FarFrontage))
            house.Build(lot);
        Street.Garden(lot, house);
    }

    public static void LeftNeighbor(Lot lot)
    {
        var house = new House(StreetLeft, ShopLeft - OuterWall, Surfaces.Plaster(Color.Hex(0xBFDDB4)));
        Neighbor(lot, house with { IsGabled = true, Eaves = 6.6f, Door = Palette.Red, HasFlowers = true });
    }

    public static void RightNeighbor(Lot lot)
    {
        var house = new House(YardRight, StreetRight, Yard.NeighborWall) { Eaves = Yard.NeighborEaves };
        Neighbor(lot, house with { IsGabled = true, Shutters = Palette.Navy, Door = Palette.Navy });
    }

    private static void Neighbor(Lot lot, House house)
    {
        using (lot.Model.OnWall(Faces.Back, Frontage))
            house.Build(lot);
    }

    /// <summary>
    /// Places join without a gap: place 2 runs from 15 to 22.5 past StreetLeft. Moving a house can
    /// also change its door bay and its panes, since House derives both from From.
    /// </summary>
    private static House At(int place, Finish wall, Color door, float eaves) =>
        new(StreetLeft + place * Width, StreetLeft + (place + 1) * Width, wall) { Door = door, Eaves = eaves };

    private static House Gabled(int place, Finish wall, Color door, float eaves) =>
        At(place, wall, door, eaves) with { IsGabled = true };
}
