/*
 * Turns short path strings into white sprites. The properties hand their strings to Draw, which
 * strokes the lines, fills the solids and keeps the sprite in Drawn under both strings. A property
 * builds its strings again at each reading, but equal strings find the same sprite, so the atlas
 * gets one copy of a picture. Dot and Spokes write path text for circles and rays. OfCategory
 * throws for a name it doesn't know, so a new category needs a picture here.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Products;
using Atlas = OpenAisle.Engine.Text.Atlas;

namespace OpenAisle.Content.Screens;

/// <summary>
/// White pictures to be tinted: round-ended lines and a few solid parts, as SVG paths on a grid of 24.
/// </summary>
public static class Icons
{
    /// <summary>
    /// Four pixels to each unit of the grid.
    /// </summary>
    private const int Pixels = 96;
    private const float Grid = 24;
    /// <summary>
    /// In grid units, so 8.4 pixels once scaled. A line spreads 1.05 to either side of its path, so
    /// paths must keep at least that far from the borders of the grid.
    /// </summary>
    private const float LineWidth = 2.1f;

    /// <summary>
    /// Two half circles, because an arc that ends where it starts draws nothing. It comes first in
    /// a longer path, and what follows must open with its own move.
    /// </summary>
    private const string Ring = "M2.5 12a9.5 9.5 0 1 0 19 0a9.5 9.5 0 1 0-19 0";
    private const string Mouse = "M5.5 9a6.5 6.5 0 0 1 13 0v6a6.5 6.5 0 0 1-13 0z";
    private const string Tag = "M3 3h8.5l10 10l-8.5 8.5l-10-10z";
    /// <summary>
    /// Stays in the lower part of the grid, from 13 down, to leave room for the arrows of PickUp
    /// and Drop.
    /// </summary>
    private const string LowBox = "M5 13h14v8.5h-14z M12 13v3";
    /// <summary>
    /// Sound passes it both as lines and as a solid, which fills the speaker while its waves stay
    /// open.
    /// </summary>
    private const string Speaker = "M3 9.5h3.5l5-4.5v14l-5-4.5h-3.5z";

    /// <summary>
    /// Keyed by the text of the paths, not by the name of an icon, so two icons with identical
    /// paths would share a sprite. Entries are never removed.
    /// </summary>
    private static readonly Dictionary<(string Lines, string Solids), Sprite> Drawn = [];

    public static Sprite Coin =>
        Draw(Ring + "M15 9c-1-2-6-1.8-6 .8c0 2.8 6 1.6 6 4.4c0 2.6-5 2.8-6 .8 M12 5.8v1.7 M12 16.5v1.7");

    /// <summary>
    /// The strokes of length 0.1 show as dots as wide as a line, thanks to the round ends.
    /// </summary>
    public static Sprite Cash => Draw("M2 6h20v12h-20z M5.5 12h.1 M18.4 12h.1", Dot(12, 12, 3));
    public static Sprite Card => Draw("M4 5h16q2 0 2 2v10q0 2-2 2h-16q-2 0-2-2v-10q0-2 2-2z M6 15h4", "M2 8h20v3h-20z");
    public static Sprite Clock => Draw(Ring + "M12 6.5v5.5l3.5 2.5");
    public static Sprite Calendar => Draw("M4 5h16v16h-16z M4 10h16 M8 2.5v4 M16 2.5v4", "M7 13h4v4h-4z");

    public static Sprite Star =>
        Solid("M12 3l2.8 5.9l6.4.8l-4.7 4.5l1.2 6.3l-5.7-3.1l-5.7 3.1l1.2-6.3l-4.7-4.5l6.4-.8z");

    /// <summary>
    /// A large arc of radius 8.8 draws the outer edge, and one of radius 7.8 returns to the start
    /// to hollow out the crescent.
    /// </summary>
    public static Sprite Moon => Solid("M10 3.5a8.8 8.8 0 1 0 10.5 10.5a7.8 7.8 0 0 1-10.5-10.5z");
    /// <summary>
    /// The rays begin at 8, or 6.95 with their round ends, which leaves a gap of 1.95 around the
    /// disc of radius 5.
    /// </summary>
    public static Sprite Sun => Draw(Spokes(8, 8, 10), Dot(12, 12, 5));
    /// <summary>
    /// The two circles overlap once stroked and form one band from 3.55 to 7.35, with a hole in the
    /// middle. The teeth start at 7, inside that band, and are 3.7 wide: twice 0.8 plus the line.
    /// </summary>
    public static Sprite Gear => Draw(Dot(12, 12, 6.3f) + Dot(12, 12, 4.6f) + Spokes(8, 7, 9.4f, twin: 0.8f));
    public static Sprite Globe => Draw(Ring + "M2.5 12h19 M12 2.5q-8 9.5 0 19q8-9.5 0-19");
    public static Sprite Info => Draw(Ring + "M12 11.5v5.5", Dot(12, 7.5f, 1.4f));
    public static Sprite Warning => Draw("M12 3l10 17.5h-20z M12 9.5v4.5", Dot(12, 17.2f, 1.3f));
    public static Sprite Close => Draw("M6 6l12 12 M18 6l-12 12");
    public static Sprite Check => Draw("M4.5 12.5l5 5.5l10-11.5");
    public static Sprite Slider => Draw("M2.5 12h19", Dot(14.5f, 12, 4.2f));
    public static Sprite Plus => Draw("M12 5v14 M5 12h14");
    public static Sprite Minus => Draw("M5 12h14");
    public static Sprite Lock => Draw("M5 11h14v10h-14z M8 11v-4a4 4 0 0 1 8 0v4 M12 15v2");

    public static Sprite Basket =>
        Draw("M2 10h20 M4 10l2 10h12l2-10 M7 10l3.5-6.5 M17 10l-3.5-6.5 M10 13.5v3 M14 13.5v3");

    public static Sprite Trash => Draw("M4 6.5h16 M9 6.5v-3.5h6v3.5 M6 6.5l1 14.5h10l1-14.5 M10.2 11v6 M13.8 11v6");
    public static Sprite Play => Solid("M7.5 5l11.5 7l-11.5 7z");

    public static Sprite Music =>
        Draw("M9 18v-12.5l11-2.5v13 M9 9.5l11-2.5", Dot(6.5f, 18, 3.5f) + Dot(17.5f, 16, 3.5f));

    public static Sprite Sound => Draw(Speaker + "M15.5 9q2.5 3 0 6 M18.5 6q5 6 0 12", Speaker);

    public static Sprite Paint =>
        Draw("M3.5 3.5h14v5h-14z M17.5 6h3.5v6.5h-10v3", "M3.5 3.5h14v5h-14z M9 15h4v7.5h-4z");

    public static Sprite Pencil => Draw("M3.5 20.5l1-5l12-12l4 4l-12 12z M14 6l4 4");

    public static Sprite Shop =>
        Draw("M3 9l2-5.5h14l2 5.5a3 3 0 0 1-6 0a3 3 0 0 1-6 0a3 3 0 0 1-6 0 M5 12v9h14v-9 M10 21v-5h4v5");

    public static Sprite Truck => Draw("M2 17v-12h12v12 M14 9h4.5l3.5 4v4h-20", Dot(7, 18, 3) + Dot(17.5f, 18, 3));
    public static Sprite Screen => Draw("M2.5 4h19v12.5h-19z M12 16.5v4 M7.5 20.5h9");
    public static Sprite Chart => Draw("M3 3v18h18 M7 15l4-5l3.5 3l6-7");
    public static Sprite Person => Draw(Dot(12, 7.5f, 4) + "M4 21c0-8 16-8 16 0z");
    public static Sprite Leave => Draw("M11 3.5h-7v17h7 M9.5 12h11.5 M16.5 7.5l4.5 4.5l-4.5 4.5");
    public static Sprite Backspace => Draw("M8 5h13.5v14h-13.5l-6-7z M11.5 9.5l5 5 M16.5 9.5l-5 5");

    public static Sprite ArrowLeft => Draw("M20 12h-16 M10.5 5.5l-6.5 6.5l6.5 6.5");
    public static Sprite ArrowRight => Draw("M4 12h16 M13.5 5.5l6.5 6.5l-6.5 6.5");
    public static Sprite ArrowUp => Draw("M12 20v-16 M5.5 10.5l6.5-6.5l6.5 6.5");
    public static Sprite ArrowDown => Draw("M12 4v16 M5.5 13.5l6.5 6.5l6.5-6.5");

    /// <summary>
    /// Four fingers and a thumb are lines, and the solid is the palm. Its right side at 19.05 is
    /// flush with the outer edge of the last finger, 18 + 1.05, so a new line width means moving
    /// it.
    /// </summary>
    public static Sprite Hand => Draw(
        "M7.5 14v-8.5 M11 11v-8 M14.5 11v-7 M18 14v-7 M7.5 16l-4-4",
        "M6.5 11h12.550v4.5q0 6.5-6.5 6.5q-3.5 0-6.050-5.5z");

    public static Sprite Box => Draw("M3.5 7l8.5-4.5l8.5 4.5v10l-8.5 4.5l-8.5-4.5z M3.5 7l8.5 4.5l8.5-4.5 M12 11.5v10");
    /// <summary>
    /// Shares its box and shaft with Drop; only the arrowhead differs, at the top here and just
    /// above the box there.
    /// </summary>
    public static Sprite PickUp => Draw(LowBox + "M12 9.5v-7 M8.5 6l3.5-3.5l3.5 3.5");
    public static Sprite Drop => Draw(LowBox + "M12 2.5v7 M8.5 6l3.5 3.5l3.5-3.5");

    public static Sprite Fill =>
        Draw("M2.5 21h19 M17 3v12 M13.5 11.5l3.5 3.5l3.5-3.5", "M3 9h3.5v9h-3.5z M8 12h3.5v6h-3.5z");

    public static Sprite Unpack =>
        Draw("M5.5 12h13v9h-13z M5.5 12l-3.5-4 M18.5 12l3.5-4 M12 8v-5 M8.5 8l-1.5-3 M15.5 8l1.5-3");

    public static Sprite Place => Draw("M12 2.5v12 M8 10.5l4 4l4-4 M6 15l-4 2.5l10 4.5l10-4.5l-4-2.5");

    public static Sprite Move =>
        Draw("M12 2.5v19 M2.5 12h19 M9 5.5l3-3l3 3 M9 18.5l3 3l3-3 M5.5 9l-3 3l3 3 M18.5 9l3 3l-3 3");

    public static Sprite RotateLeft => Draw("M4.5 9a8.2 8.2 0 1 1 .3 7.5 M3.5 3.5v6h6");
    /// <summary>
    /// Mirrors RotateLeft about x = 12: 4.5 becomes 19.5, horizontal steps change sign, and the
    /// arc's sweep flag flips too, or the arc would bulge the wrong way.
    /// </summary>
    public static Sprite RotateRight => Draw("M19.5 9a8.2 8.2 0 1 0-.3 7.5 M20.5 3.5v6h-6");
    public static Sprite PriceTag => Draw(Tag, Dot(8, 8, 1.8f));

    public static Sprite Eraser =>
        Draw("M14 3.5l7.5 7.5l-9.5 9.5h-5l-5-5z M12 20.5h9", "M14 3.5l7.5 7.5l-6 6l-7.5-7.5z");

    public static Sprite Sell => Draw(Dot(14, 7, 4.5f) + "M2.5 15h4q3-1 7 1h-3 M2.5 20.5h11l8-5 M14 6v2");

    public static Sprite Restock =>
        Draw(
            "M3.5 10a8.8 8.8 0 0 1 16.5-2 M20.5 3v5h-5 M20.5 14a8.8 8.8 0 0 1-16.5 2 M3.5 21v-5h5", "M9.5 9.5h5v5h-5z");

    /// <summary>
    /// The figures from here to Lie have a head of the same radius, 2.6, so that they look like one
    /// person in different poses.
    /// </summary>
    public static Sprite Stand => Draw("M12 8v7 M9.5 22l2.5-7l2.5 7 M7.5 14l2-5h5l2 5", Dot(12, 4, 2.6f));

    public static Sprite Run =>
        Draw("M13.5 8.5l-2.5 6l4 2.5l-1 4.5 M11 14.5l-2.5 3.5h-4.5 M6.5 11l3-3l4 .5l2.5 3.5h3.5", Dot(15.5f, 4, 2.6f));

    public static Sprite Jump =>
        Draw("M12 8.5v5 M5.5 5l3.5 4h6l3.5-4 M6.5 18l2-3.5l3.5-1l3.5 1l2 3.5 M9.5 22h5", Dot(12, 4, 2.6f));

    public static Sprite Crouch => Draw("M11.5 11l-4 6l7-.5l-2.5 5h3 M11.5 11l3 2h4", Dot(13.5f, 6.5f, 2.6f));
    public static Sprite Lie => Draw("M2 17h8l5.5-2.5l1 3h5", Dot(19, 11, 2.6f));

    public static Sprite MouseMove => Draw(Mouse + "M12 6.5v3.5");
    /// <summary>
    /// The solid fills the upper left of the shell and runs to 12.5, half a unit past the middle;
    /// RightClick is its mirror image.
    /// </summary>
    public static Sprite LeftClick => Draw(Mouse, "M12.5 2.5v9h-7v-2.5q0-6.5 7-6.5z");
    public static Sprite RightClick => Draw(Mouse, "M11.5 2.5v9h7v-2.5q0-6.5-7-6.5z");

    /// <summary>The picture for one of the catalogue's <see cref="Category"/> names.</summary>
    public static Sprite OfCategory(string category) => category switch
    {
        Category.Pantry => Draw("M7 3h10v3.5h-10z M8 6.5l-3 3.5v11h14v-11l-3-3.5", "M8 13h8v4.5h-8z"),
        Category.Household => Draw("M7 3h8v3.5h-8z M8 6.5l-3 7v8h10v-8l-3-7 M18.5 4.5h2.5 M18.5 7.5l2 1.5"),
        Category.Beverages => Draw("M5 8h14 M6.5 8l1.5 13.5h8l1.5-13.5 M12 15l1.5-12l4-.5"),
        Category.Fridge => Draw("M6 2.5h12v19h-12z M6 10h12 M9.5 5.8v1 M9.5 13v3"),
        Category.Frozen => Draw(Spokes(6, 0, 10) + "M9.5 3.5l2.5 2.5l2.5-2.5 M9.5 20.5l2.5-2.5l2.5 2.5"),
        Category.Groceries => Draw("M12 8.5c-10-4.5-10 13-3 13l3-.7l3 .7c7 0 7-17.5-3-13 M12 8.5q0-5 4-6"),
        Category.Furnitures => Draw("M4 2.5v19 M20 2.5v19 M4 10h16 M4 18h16", "M7 4.5h3.5v5h-3.5z M12 13h5v5h-5z"),
        _ => throw new ArgumentException($"There is no category called {category}.", nameof(category)),
    };

    /// <summary>
    /// Stroking the outline as well as filling it rounds the corners and makes the shape 1.05
    /// larger all round.
    /// </summary>
    private static Sprite Solid(string outline) => Draw(outline, outline);

    /// <summary>
    /// The default for the solids only moves the pen, so there is nothing to fill.
    /// </summary>
    private static Sprite Draw(string lines, string solids = "M0 0")
    {
        if (!Drawn.TryGetValue((lines, solids), out var sprite))
        {
            Drawn[(lines, solids)] = sprite = Atlas.Add(Pixels, Pixels, canvas =>
            {
                // Must come before the drawing, so that both the paths and the line width are read
                // in grid units.
                canvas.Scale(Pixels / Grid);
                canvas.Stroke(lines, LineWidth, Color.White).Shape(solids, Color.White);
            });
        }

        return sprite;
    }

    /// <summary>
    /// Starts at the leftmost point and goes round in two half circles: Dot(12, 12, 3) gives "M9
    /// 12a3 3 0 1 0 6 0a3 3 0 1 0 -6 0z". The invariant format matters, because a decimal comma
    /// would be read as a separator between numbers.
    /// </summary>
    private static string Dot(float x, float y, float r) =>
        FormattableString.Invariant($"M{x - r} {y}a{r} {r} 0 1 0 {2 * r} 0a{r} {r} 0 1 0 {-2 * r} 0z");

    /// <summary>
    /// Lines that radiate from the middle; each is doubled, and so widened, by a distance to either side.
    /// </summary>
    private static string Spokes(int count, float from, float to, float twin = 0) =>
        string.Concat(Enumerable.Range(0, count).Select(spoke =>
        {
            // Turns about the origin first and then moves to the centre of the grid; the other way
            // round, the spokes would swing about the grid's corner. With 8 spokes from 8 to 10,
            // the first runs from (12, 20) to (12, 22).
            var turn = Matrix3x2.CreateRotation(spoke * MathF.Tau / count) * Matrix3x2.CreateTranslation(12, 12);
            // Goes out along one side and back along the other. With a twin of zero the sides
            // coincide as a single line; otherwise the inner end stays open, which in the gear
            // lies hidden under the band.
            Vector2[] corners = [new(-twin, from), new(-twin, to), new(twin, to), new(twin, from)];
            var points = corners.Select(corner => Vector2.Transform(corner, turn))
                .Select(point => FormattableString.Invariant($"{point.X:F2} {point.Y:F2}"));
            // Each spoke opens with its own move, so spokes can be joined to one another and to
            // other paths.
            return "M" + string.Join('L', points);
        }));
}
