/*
 * Builds trees, potted plants and rows of flowers out of simple solids. Tree and Topiary take a
 * Lot because they also block the way, while the others only add to a model. Tree and Topiary get
 * their leaves from Foliage, and Topiary and Fern get their pots from Pot. The variety comes from
 * positions, indices or a given seed, so the same arguments give the same plant.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Scenes.Drafting;

namespace OpenAisle.Content.Scenes;

/// <summary>Everything that grows. Foliage is cut in facets.</summary>
internal static class Plants
{
    private static readonly Color[] Blossoms =
        [Palette.Red, Palette.Yellow, Palette.Pink, Palette.White, Palette.Orange];

    public static void Tree(Lot lot, Vector3 foot, float size, Color leaves)
    {
        var model = lot.Model;
        // Set before the pose below, so the obstacle is neither scaled nor turned with the tree:
        // it stays 0.35 wide and 3 high at any size.
        lot.Solid(Bounds.Around(foot + Vector3.UnitY * 1.5f, new(0.35f, 3, 0.35f)));
        // The yaw comes from the position, so trees along a street show different sides. From here
        // to the end of the method, coordinates are relative to the foot.
        using var placed = model.Scaled(foot, size, yaw: foot.X * 77);
        model.Lathe(default, [new(0.22f, 0), new(0.14f, 0.35f), new(0.1f, 3)], Palette.DarkWood, 6)
            .Tube([new(0, 1.9f, 0), new(0.7f, 2.9f, 0.2f)], 0.06f, Palette.DarkWood, 4);
        Foliage(model, new(0, 3.9f, 0), new(1.35f, 1.2f, 1.35f), leaves, 8);
        Foliage(model, new(0.95f, 3.2f, 0.3f), new(0.9f, 0.75f, 0.9f), leaves.Darker(0.08f), 7);
        Foliage(model, new(-0.8f, 3.3f, 0.55f), new(0.95f, 0.8f, 0.95f), Color.Lerp(leaves, Palette.Yellow, 0.15f), 7);
        Foliage(model, new(-0.2f, 3.2f, -0.85f), new(0.85f, 0.7f, 0.85f), leaves.Darker(0.04f), 7);
    }

    public static void Foliage(ModelBuilder model, Vector3 center, Vector3 radii, Color leaves, int sides = 6)
    {
        // Faceted is a switch on the shared builder. It is off after this call whatever it was
        // before, so a caller that wants facets must turn it on again.
        model.Faceted = true;
        // The tilt is taken from the centre so that neighbouring clumps do not look alike: a
        // centre of X 0.95 and Z 0.3 gives about 1.5 and 15.9.
        using (model.At(center, new Vector3(center.X * 31 % 14, center.Z * 53, 6)))
            model.Ellipsoid(default, radii, leaves, sides);
        model.Faceted = false;
    }

    /// <summary>A row of leaves and blossoms along X, for a trough or a window box.</summary>
    public static void Flowers(ModelBuilder model, Vector3 center, float length, int seed)
    {
        // One kind of blossom serves the whole row. The draws come in a fixed order, so one more
        // or one fewer changes the look of the existing rows.
        var random = new Random(seed);
        var blossom = random.Pick(Blossoms);
        model.Box(center + new Vector3(0, 0.05f, 0), new(length, 0.16f, 0.22f), Palette.Leaf, 0.06f, ~Faces.Bottom);
        // Six blossoms to the metre, rounded down: 1.4 m asks for 8. The leaves end 0.13 above the
        // centre and the blossoms' tips at 0.16 to 0.23, so they peep out.
        foreach (var x in Spread(-length / 2, length / 2, (int)(length * 6)))
        {
            var at = center + new Vector3(x, random.Between(0.1f, 0.17f), random.Between(-0.09f, 0.11f));
            model.Lathe(at, [new(0, -0.05f), new(0.065f, 0.01f), new(0, 0.06f)],
                blossom.Lighter(random.Between(0, 0.3f)), 4);
        }
    }

    /// <summary>A clipped ball in a pot.</summary>
    public static void Topiary(Lot lot, Vector3 foot)
    {
        lot.Solid(Bounds.Around(foot + Vector3.UnitY * 0.7f, new(0.5f, 1.4f, 0.5f)));
        // The stem needs no end faces: its foot is inside the pot, and its top at 0.9 is inside
        // the ball, which begins at 0.76.
        Pot(lot.Model, foot, 0.27f, Palette.Terracotta).Cylinder(foot, 0.025f, 0.9f, Palette.DarkWood, 4, Faces.None);
        Foliage(lot.Model, foot + new Vector3(0, 1.1f, 0), new(0.34f), Palette.Leaf, 9);
    }

    /// <summary>A pot with leaves that arch over its rim.</summary>
    public static void Fern(ModelBuilder model, Vector3 foot, Color pot)
    {
        Pot(model, foot, 0.12f, pot);
        for (var i = 0; i < 11; i++)
        {
            // Even leaves are long and droop to a tip 0.02 below their root; odd ones are short
            // and stand up to 0.26.
            var (reach, rise) = i % 2 == 0 ? (0.3f, 0.1f) : (0.19f, 0.24f);
            var green = i % 3 == 0 ? Palette.Lime.Darker(0.15f) : Palette.Leaf;
            // Steps of 98 degrees spread 11 leaves almost evenly, with 32 to 34 degrees between
            // neighbours, and mix long with short. The root at 0.18 is the middle of the soil, 1.5
            // × the radius of 0.12.
            using var turned = model.At(foot + new Vector3(0, 0.18f, 0), i * 98);
            Vector3[] leaf =
            [
                default, new(-0.055f, rise, reach * 0.55f), new(0, rise * 2 - 0.22f, reach),
                new(0.055f, rise, reach * 0.55f),
            ];
            // The second quad takes the corners in reverse, so that the leaf is seen from both
            // sides.
            model.Quad(leaf[0], leaf[1], leaf[2], leaf[3], green).Quad(leaf[0], leaf[3], leaf[2], leaf[1], green);
        }
    }

    private static ModelBuilder Pot(ModelBuilder model, Vector3 foot, float radius, Color color) => model
        .Lathe(foot, [new(0, 0), new(radius * 0.7f, 0), new(radius, radius * 1.6f), new(radius * 0.85f, radius * 1.6f)],
            color, 8)
        .Lathe(foot, [new(radius * 0.85f, radius * 1.6f), new(0, radius * 1.5f)], Palette.DarkWood.Darker(0.4f), 8);
}
