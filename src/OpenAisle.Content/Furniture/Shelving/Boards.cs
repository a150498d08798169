using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Furniture.Shelving.ShelvingPlan;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The parts that several kinds of unit are made of. An inset is from the unit's two sides.</summary>
internal static class Boards
{
    private const float Thickness = 0.03f;

    /// <summary>A board with a coloured lip for the price tags.</summary>
    public static void Shelf(
        ModelBuilder model, float surface, float front, float back, float inset, Finish board, Finish lip, float bevel)
    {
        model.Box(Across(surface - Thickness, surface, front - 0.02f, back, inset), board, 0, Faces.Top | Faces.Bottom);
        model.Box(Across(surface - LevelPlan.LipHeight, surface + 0.006f, front, front - 0.025f, inset), lip,
            bevel / 2, Faces.Front | Faces.Top | Faces.Bottom);
    }

    /// <summary>The back of one level, which darkens toward the board above it.</summary>
    public static void Lining(ModelBuilder model, float surface, float height, float face, float inset, Color color) =>
        model.Box(Across(surface, surface + height, face, inset: inset), Emblems.Shade.Tinted(color), 0, Faces.Front);

    /// <summary>The rounded board on top of a unit, with a picture of what it is for.</summary>
    public static void Crown(ModelBuilder model, Bounds box, Color color, Finish emblem, bool near)
    {
        model.Box(box, color, near ? 0.025f : 0);
        var height = box.Size.Y - 0.05f;
        model.Panel(box.Center with { Z = box.Max.Z + 0.003f }, new(height * Emblems.Aspect, height), emblem);
    }
}
