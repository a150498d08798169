/*
 * Lays out and models the fridge: four equal levels, each with two rows of eight, inside a lit
 * case on a plinth. Plan and Shape both go through Surfaces, so each level has its board. The case
 * and doors come from Cabinets, the boards and crown from Boards.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;
using static OpenAisle.Content.Furniture.Shelving.ShelvingPlan;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>A tall white cabinet, lit inside, behind two glass doors.</summary>
internal static class Fridge
{
    private const float Height = 2.2f;
    private const float CrownFoot = 1.98f;
    private const float PlinthTop = 0.2f;
    private const float Side = 0.07f;
    private const float Wall = Back + 0.08f;
    private const float Lips = 0.06f;
    private const float Doors = 0.14f;
    private const float Headroom = 0.35f;

    /// <summary>
    /// The step of 0.43 is the headroom of 0.35 plus the 0.08 that the next lip hangs down. The
    /// lowest lip ends at 0.23, above the plinth, and the top level's room at 1.95, below the
    /// crown. Has to stay above Plan, whose initialiser reads it.
    /// </summary>
    private static readonly float[] Surfaces = [0.31f, 0.74f, 1.17f, 1.6f];

    public static ShelvingPlan Plan { get; } = new(FurnitureKind.Fridge, "Fridge", Shape)
    {
        Categories = [Category.Fridge, Category.Beverages],
        Levels =
        [
            .. Surfaces.Select(surface =>
                new LevelPlan(new(0, surface, Lips), new(2 * (HalfWidth - Side), Headroom, Lips - Wall), 8, 2)),
        ],
        Body = [Across(0, Height, Lips)],
        SolidBack = Across(0, Height, Wall),
        PosesByCategory = true,
    };

    private static void Shape(ModelBuilder model, bool near)
    {
        var bevel = near ? 0.02f : 0;
        model.Box(Across(0, PlinthTop, Doors), Finish.Gloss(Palette.Navy), bevel, ~Faces.Bottom);
        model.Panel(new(0, PlinthTop / 2, Doors + 0.003f), new(1.6f, 0.11f), Emblems.Vent);
        Cabinets.Case(model, Across(PlinthTop, CrownFoot, Doors), Side, Wall, near);
        foreach (var surface in Surfaces)
        {
            // Shelf halves the bevel once more, so a near lip gets 0.005.
            Boards.Shelf(
                model, surface, Lips, Wall, Side, Finish.Glowing(Palette.White), Finish.Gloss(Palette.Blue), bevel / 2);
        }

        Cabinets.Doors(model, Across(PlinthTop, CrownFoot, Doors, inset: Side), handleLength: 0.5f, near);
        Boards.Crown(model, Across(CrownFoot, Height, Doors + 0.03f), Palette.Blue, Emblems.Drop, near);
    }
}
