/*
 * Builds the plans of two dry shelves from one recipe that differs in depth, bays and colours.
 * Plan works out the bay pitch once, and both the levels and the local Shape function use it, so
 * items and woodwork stay aligned. Shape then models uprights, back, boards and crown, with bevels
 * only when near.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;
using static OpenAisle.Content.Furniture.Shelving.ShelvingPlan;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The wall shelf and the deeper one of two bays: wooden sides, pale boards, a coloured crown.</summary>
internal static class DryShelves
{
    private const float Height = 2.12f;
    private const float CrownFoot = 1.94f;
    private const float Side = 0.05f;
    private const float PanelFace = Back + 0.03f;
    /// <summary>
    /// The boards are 0.46 apart, and the lip of the next one hangs 0.08 into that, which leaves
    /// 0.38.
    /// </summary>
    private const float Headroom = 0.38f;

    private static readonly float[] Surfaces = [0.18f, 0.64f, 1.1f, 1.56f];

    public static ShelvingPlan Single { get; } =
        Plan(FurnitureKind.Shelf, "Shelf", front: -0.02f, bays: 1, Palette.Teal, Palette.Mint.Lighter(0.45f));

    public static ShelvingPlan Double { get; } =
        Plan(FurnitureKind.DoubleShelf, null, front: 0.32f, bays: 2, Palette.Orange, Palette.Cream);

    private static ShelvingPlan Plan(string kind, string? product, float front, int bays, Color accent, Color lining)
    {
        // The distance between the middles of neighbouring uprights. There is one upright more
        // than there are bays, so one thickness comes off the whole width here and another off
        // each bay's clear width.
        var pitch = (2 * HalfWidth - Side) / bays;
        var size = new Vector3(pitch - Side, Headroom, front - PanelFace);
        return new ShelvingPlan(kind, product, Shape)
        {
            Categories = [Category.Pantry, Category.Household, Category.Beverages],
            Levels =
            [
                .. from surface in Surfaces
                from bay in Enumerable.Range(0, bays)
                select new LevelPlan(new(((bays - 1) / 2f - bay) * pitch, surface, front), size, 8 / bays, 2 * bays),
            ],
            Body = [Across(0, Height, front)],
            SolidBack = Across(0, CrownFoot, PanelFace),
        };

        void Shape(ModelBuilder model, bool near)
        {
            var bevel = near ? 0.012f : 0;
            // The division has to be in floats: one bay gives uprights at -0.5 and 0.5 pitch, two
            // bays give -1, 0 and 1.
            for (var upright = 0; upright <= bays; upright++)
            {
                var foot = new Vector3((upright - bays / 2f) * pitch, 0, (Back + front + 0.02f) / 2);
                model.Block(foot, new(Side, CrownFoot, front + 0.02f - Back), Finish.Wood(Palette.Wood), bevel);
            }

            model.Box(Across(0, CrownFoot, PanelFace, Back + 0.01f, Side), Finish.Wood(Palette.Wood), 0, Faces.Back);
            model.Box(Across(0, Surfaces[0], front - 0.05f, inset: Side), Palette.Charcoal, 0, Faces.Front);
            foreach (var surface in Surfaces)
            {
                Boards.Shelf(model, surface, front, PanelFace, Side, Palette.White, accent, bevel);
                // Headroom and lip height add up to the board spacing, so each lining meets the
                // next board. The top one ends at 2.02, within the height of the crown.
                Boards.Lining(model, surface, Headroom + LevelPlan.LipHeight, PanelFace, Side, lining);
            }

            Boards.Crown(model, Across(CrownFoot, Height, front + 0.04f), accent, Emblems.Basket, near);
        }
    }
}
