/*
 * Boxes, borders, shadows and glyphs all end in Quad, which tints them, drops what cannot be seen,
 * crops to the clip and adds the rest to the draw list in surface coordinates. Before that, shapes
 * and text origins are snapped to whole pixels where the transform allows it. Rounded and blurred
 * shapes are built by Sliced from a single corner sprite.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Text;

namespace OpenAisle.Engine.Ui;

/// <summary>Turns a widget's rectangles, given in units, into tinted and clipped quads.</summary>
internal readonly struct Painter(DrawList quads, Spot spot, float pixelsPerUnit, bool onScreen)
{
    /// <summary>How far a shadow or a text that overflows may reach out of its widget, in units.</summary>
    private const float Reach = 64;

    public float PixelsPerUnit => pixelsPerUnit;

    /// <summary>
    /// Tests the area grown by Reach, so that a widget just outside the clip still counts while its
    /// shadow may reach in.
    /// </summary>
    public bool CanShowAnything =>
        spot.Tint.A > 0 && spot.ToSurface(spot.Area.Grown(Reach)).Intersect(spot.Clip) is { Width: > 0, Height: > 0 };

    // While a node is being scaled or turned, snapping would make it tremble.
    private bool Snaps =>
        onScreen && !spot.IsTurned && spot.Transform.M11 == pixelsPerUnit && spot.Transform.M22 == pixelsPerUnit;

    /// <summary>
    /// Can only narrow the clip, and leaves this painter as it was.
    /// </summary>
    public Painter ClippedTo(Rect area) =>
        new(quads, spot with { Clip = spot.Clip.Intersect(spot.ToSurface(area)) }, pixelsPerUnit, onScreen);

    public void Box(Rect area, Color color, float radius = 0)
    {
        if (radius > 0)
            Sliced(area, Corner.Of(area, radius, pixelsPerUnit), color, hollow: false);
        else
            Solid(Snapped(area), color);
    }

    public void Border(Rect area, Color color, float radius, float width) =>
        Sliced(area, Corner.Of(area, radius, pixelsPerUnit, border: width), color, hollow: true);

    /// <summary>A blurred box. Its middle is left out where an opaque box will hide it.</summary>
    public void Shadow(Rect area, Color color, float radius, float blur, bool isCovered) =>
        Sliced(area, Corner.Of(area, radius, pixelsPerUnit, blur: blur), color, isCovered && spot.Tint.A >= 1);

    /// <summary>A laid-out text. With <paramref name="plain"/> the colours of its markup are ignored.</summary>
    public void Text(TextLayout text, Vector2 origin, Color color, bool plain = false)
    {
        // Only the origin is snapped, once for the whole text, so the glyphs keep the distances
        // that the layout gave them.
        origin = Snapped(origin);
        foreach (var glyph in text.Glyphs(pixelsPerUnit))
        {
            var corner = origin + glyph.Area.Min;
            // A markup colour keeps its hue but takes on the alpha of the given colour, so both
            // fade together.
            var ink = !plain && glyph.Color is { } own ? own.WithAlpha(own.A * color.A) : color;
            Quad(Rect.Between(corner, corner + glyph.Area.Size), glyph.Texture, glyph.Uv, ink);
        }
    }

    public void Quad(Rect area, Texture texture, Rect uv, Color color)
    {
        color *= spot.Tint;
        var whole = spot.ToSurface(area);
        var seen = whole.Intersect(spot.Clip);
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0 || seen.Width <= 0 || seen.Height <= 0)
            return;

        // Crops area and uv by the same fractions, so the image is cut and not squeezed: where the
        // clip hides the left half, part runs from 0.5 to 1 across. The size test above rules out
        // dividing by zero. A turned quad skips this and goes in whole.
        if (!spot.IsTurned && !spot.Clip.Holds(whole))
        {
            var part = Rect.Between((seen.Min - whole.Min) / whole.Size, (seen.Max - whole.Min) / whole.Size);
            (area, uv) = (area.Part(part), uv.Part(part));
        }

        var packed = color.Pack();
        quads.AddQuad(
            texture,
            Vertex(area, uv, Anchor.TopLeft, packed),
            Vertex(area, uv, Anchor.TopRight, packed),
            Vertex(area, uv, Anchor.BottomRight, packed),
            Vertex(area, uv, Anchor.BottomLeft, packed));
    }

    /// <summary>
    /// The transform applies to each corner separately, so a turned widget gives a turned quad.
    /// </summary>
    private FlatVertex Vertex(Rect area, Rect uv, Vector2 corner, uint color) =>
        new(spot.ToSurface(area.At(corner)), uv.At(corner), color);

    /// <summary>
    /// The uv is shrunk to the sprite's centre point, so no neighbour in the atlas can bleed into
    /// the edges.
    /// </summary>
    private void Solid(Rect area, Color color) =>
        Quad(area, Atlas.White.Texture, Rect.Between(Atlas.White.Uv.Center, Atlas.White.Uv.Center), color);

    /// <summary>Mirrors one corner into four, and stretches its inner edges between them.</summary>
    private void Sliced(Rect area, Corner corner, Color color, bool hollow)
    {
        // Tested before growing, since the overhang would give an empty area a size.
        if (color.A <= 0 || area.Width <= 0 || area.Height <= 0)
            return;

        var outer = Snapped(area).Grown(corner.Overhang);
        // Opposite corners may not overlap. With a corner of 12 and an outer width of 16, reach is
        // 8 and only the first two thirds of the sprite's width are used.
        var reach = Vector2.Min(new Vector2(corner.Size), outer.Size / 2);
        var uv = corner.Sprite.Uv.Part(Rect.Between(default, reach / corner.Size));
        ReadOnlySpan<Vector2> cuts = [outer.Min, outer.Min + reach, outer.Max - reach, outer.Max];
        // The repeated Max holds the sprite's inner edge across the middle cells, and running back
        // to Min mirrors the far corner.
        ReadOnlySpan<Vector2> uvs = [uv.Min, uv.Max, uv.Max, uv.Min];
        for (var y = 0; y < 3; y++)
        {
            for (var x = 0; x < 3; x++)
            {
                if (!hollow || x != 1 || y != 1)
                    Quad(Cell(cuts, x, y), corner.Sprite.Texture, Cell(uvs, x, y), color);
            }
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int x, int y) =>
        Rect.Between(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));

    private Rect Snapped(Rect area) => Rect.Between(Snapped(area.Min), Snapped(area.Max));

    /// <summary>
    /// Rounds on the surface and then undoes the transform. Dividing by pixelsPerUnit undoes it
    /// only because Snaps demands exactly that scale and no turn. At 2 pixels per unit and a
    /// translation of 0.5, 10.2 lands on 20.9, rounds to 21 and returns as 10.25.
    /// </summary>
    private Vector2 Snapped(Vector2 point) =>
        Snaps ? (Vector2.Round(spot.ToSurface(point)) - spot.Transform.Translation) / pixelsPerUnit : point;
}
