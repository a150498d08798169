/*
 * Models a box from four walls and an optional top. AddTo turns the model a quarter at a time and
 * lets AddWall build whichever wall then faces front, so every wall is made by the same code.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>A box that is printed on every side but the bottom.</summary>
internal sealed record Slab(Vector3 Size, Finish Front, Finish Side, Finish? Top, Finish Edge)
{
    private const float Bevel = 0.4f;

    /// <summary>
    /// The sides are printed coarsely, and so is the top unless it is larger than the front.
    /// </summary>
    public static Slab Printed(Vector3 size, Livery livery) => new(
        size,
        Prints.Of(size.X, size.Y, livery.Paint),
        Prints.Of(size.Z, size.Y, livery.Paint, Prints.Coarse),
        Prints.Of(size.X, size.Z, livery.Paint, size.Z > size.Y ? Prints.Fine : Prints.Coarse),
        Prints.Plain(livery.Ground.Lighter(0.25f)));

    public static Slab Plain(Vector3 size, Color color, Finish top) =>
        new(size, Prints.Plain(color), Prints.Plain(color), top, Prints.Plain(color.Lighter(0.25f)));

    public void AddTo(ModelBuilder model, bool beveled)
    {
        var bevel = beveled ? Bevel : 0;
        for (var side = 0; side < 4; side++)
        {
            // After an odd number of quarter turns the box's depth lies across the view, so width
            // and depth change places.
            using (model.At(Vector3.Zero, 90 * side))
                AddWall(model, side % 2 == 0 ? Size : new(Size.Z, Size.Y, Size.X), side % 2 == 0 ? Front : Side, bevel);
        }

        // The top is drawn in by the bevel on all sides to meet the sloping edges. Without one the
        // box stays open for a roof.
        if (Top is { } top)
            model.Panel(new(0, Size.Y, 0), new(Size.X - 2 * bevel, Size.Z - 2 * bevel), top, Faces.Top);
    }

    /// <summary>The front wall, with the bevels over it and to its left.</summary>
    private void AddWall(ModelBuilder model, Vector3 size, Finish print, float bevel)
    {
        var left = new Vector3(size.X / 2 - bevel, size.Y - bevel, size.Z / 2);
        var (right, round) = (left with { X = -left.X }, left + new Vector3(bevel, 0, -bevel));
        var inward = new Vector3(0, bevel, -bevel);
        // Each wall brings one upright edge, so four turns close all the corners. The last quad
        // repeats a point to make the corner's triangle. A bevel of 0 shrinks the edges to
        // nothing.
        model.Quad(left, right, right with { Y = 0 }, left with { Y = 0 }, print)
            .Quad(left + inward, right + inward, right, left, Edge)
            .Quad(round, left, left with { Y = 0 }, round with { Y = 0 }, Edge)
            .Quad(left + inward, left + inward, left, round, Edge);
    }
}
