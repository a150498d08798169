/*
 * Builds the rack's model from the measurements in RackPlan, once with bevelled edges for near and
 * once without for afar. Shape draws one upright frame and mirrors it, then lays a deck at each
 * tier and one at the top, and marks each place. The marks and the blank cards belong to the
 * model, while RackLabels adds the live cards in front of them.
 */
using OpenAisle.Content.Goods;
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Furniture.Racks.RackPlan;

namespace OpenAisle.Content.Furniture.Racks;

/// <summary>Braced steel uprights, orange beams, and wooden boards with each place marked out on them.</summary>
internal static class RackModel
{
    private const float PlainerFrom = 7;
    /// <summary>
    /// Posts are placed by their centres, so half a post is taken off to keep their outer faces at
    /// the rack's full width and depth.
    /// </summary>
    private const float PostX = HalfWidth - Post / 2, PostZ = HalfDepth - Post / 2;
    private const float Inside = 2 * (HalfWidth - Post);
    private const float Board = 0.03f, Rail = 0.06f, BeamDepth = 0.035f;

    private static readonly Vector2 Brace = new(0.022f, 0.022f);

    /// <summary>
    /// Shape reads Brace, so Brace has to be set above this.
    /// </summary>
    public static Model Looks { get; } = Shape(near: true).WithPlainer(Shape(near: false), PlainerFrom);

    private static Model Shape(bool near) => Model.Of(model =>
    {
        var bevel = near ? 0.008f : 0;
        model.Mirrored(() => Upright(model, bevel));
        foreach (var tier in Tiers)
            Deck(model, tier, Beam, bevel);

        Deck(model, Height - 0.02f, Rail, bevel);
        foreach (var place in Places)
            Marking(model, place);
    });

    private static void Upright(ModelBuilder model, float bevel)
    {
        var steel = Finish.Metal(Palette.Blue);
        foreach (var z in (float[])[-PostZ, PostZ])
        {
            model.Block(new(PostX, 0, z), new(Post, Height, Post), steel, bevel);
            model.Block(new(PostX, 0, z), new(Post + 0.02f, 0.05f, Post + 0.02f), Palette.Charcoal);
        }

        // The sign flips at each tier, so each brace leans the other way from the one below and
        // they form a zigzag.
        var way = PostZ;
        foreach (var tier in Tiers)
        {
            model.Beam(new(PostX, tier, way), new(PostX, tier + Bay.Y, -way), Brace, Palette.Steel);
            model.Box(new(PostX, tier - Rail / 2, 0), new(Post - 0.01f, Rail, 2 * PostZ), steel);
            way = -way;
        }

        model.Box(new(PostX, Height - 0.05f, 0), new(Post - 0.01f, Rail, 2 * PostZ), steel);
        // Upright is drawn mirrored, so this one diagonal and its reflection make a cross over the
        // rack's back.
        model.Beam(new(PostX, Tiers[0], -PostZ), new(-PostX, Height - Rail, -PostZ), Brace, Palette.Steel);
    }

    private static void Deck(ModelBuilder model, float surface, float frontBeam, float bevel)
    {
        var wood = Finish.Wood(Palette.Wood.Lighter(0.3f));
        // Only the top and bottom are made, since the beams cover the board's front and back
        // edges.
        model.Box(new(0, surface - Board / 2, 0), new(Inside, Board, 2 * PostZ), wood, 0, Faces.Top | Faces.Bottom);
        // Each beam's top is 4 mm above the board whatever its height: a 0.06 rail runs from 0.004
        // above the surface to 0.056 below it.
        foreach (var (z, height) in (ReadOnlySpan<(float, float)>)[(PostZ, frontBeam), (-PostZ, Rail)])
            model.Box(new(0, surface + 0.004f - height / 2, z), new(Inside, height, BeamDepth), Palette.Orange, bevel);
    }

    private static void Marking(ModelBuilder model, Vector3 place)
    {
        const float Line = 0.02f, Margin = 0.07f;
        // The margin is shared by both sides, so the lines' centres lie 35 mm outside the box.
        var size = new Vector2(Sizes.Box.X + Margin, Sizes.Box.Z + Margin);
        var middle = place + Vector3.UnitY * 0.002f;
        foreach (var side in (int[])[-1, 1])
        {
            // The extra line width on these strips fills the corners where they meet the other
            // two.
            model.Panel(middle + Vector3.UnitX * side * size.X / 2, new(Line, size.Y + Line), Palette.White, Faces.Top);
            model.Panel(middle + Vector3.UnitZ * side * size.Y / 2, new(size.X, Line), Palette.White, Faces.Top);
        }

        // Set 4 mm behind the live card so that the two don't fight for the same depth, and a
        // blank card is still there when the canvas is hidden.
        model.Panel(RackLabels.PositionFor(place) - Vector3.UnitZ * 0.004f, RackLabels.Size, Palette.White);
    }
}
