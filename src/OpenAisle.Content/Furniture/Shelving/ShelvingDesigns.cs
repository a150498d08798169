/*
 * Turns each shelving plan into a furniture design: a detailed model paired with a plainer one,
 * the space that the unit takes up, and a callback through which ShelvingTemplate wires a placed
 * unit from the same plan and space.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>The five kinds of furniture that goods are sold from.</summary>
public static class ShelvingDesigns
{
    private const float PlainerFrom = 6;

    public static IReadOnlyList<FurnitureDesign> All { get; } =
    [
        Design(DryShelves.Single),
        Design(DryShelves.Double),
        Design(Fridge.Plan),
        Design(Freezer.Plan),
        Design(ProduceStand.Plan),
    ];

    private static FurnitureDesign Design(ShelvingPlan plan)
    {
        var looks = Looks(plan, near: true).WithPlainer(Looks(plan, near: false), PlainerFrom);
        // Only the top and the front are measured from the model; width and back are
        // ShelvingPlan's constants, so units line up whatever their shape.
        var space = ShelvingPlan.Across(0, looks.Bounds.Max.Y, looks.Bounds.Max.Z);
        return new FurnitureDesign(
            plan.Kind, plan.Product, looks, space, unit => ShelvingTemplate.Fill(unit.AddModel(looks), plan, space));
    }

    private static Model Looks(ShelvingPlan plan, bool near) => Model.Of(model =>
    {
        plan.Shape(model, near);
        foreach (var level in plan.Levels)
            PriceTags.ShapeCards(model, level);
    });
}
