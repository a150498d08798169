/*
 * Makes one model per denomination when the class is first used, and Piece hands that same model
 * out afterwards. The faces are painted into one shared atlas: a coin is a lathed rim under a
 * printed disc, a note a box under a printed panel. Pile stacks three pieces for a drawer
 * compartment, and SizeOf gives the extents from which the till derives its colliders and the
 * spacing on the mat.
 */
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Checkout;

/// <summary>
/// The town's own money, larger than life so that it reads from where the cashier stands. A piece lies on its origin
/// and is upright for someone who looks along +Z.
/// </summary>
public static class MoneyModels
{
    public const float Thickness = 0.007f;

    private const float CoinRadius = 0.05f;
    private const int CoinSides = 18;

    private static readonly Vector2 NoteSize = new(0.16f, 0.105f);
    private static readonly Vector3 FaceUp = new(-90, 180, 0);
    private static readonly Atlas Prints = new(1024, 512);
    /// <summary>
    /// Has to stay below Prints: static fields are set in the order written, and Mint paints into
    /// that atlas while this dictionary is filled.
    /// </summary>
    private static readonly Dictionary<Denomination, Model> Pieces =
        Denomination.Notes.Concat(Denomination.Coins).ToDictionary(kind => kind, Mint);

    public static Model Piece(Denomination kind) => Pieces[kind];

    public static Vector3 SizeOf(bool coin) =>
        coin ? new(2 * CoinRadius, Thickness, 2 * CoinRadius) : new(NoteSize.X, Thickness, NoteSize.Y);

    /// <summary>What fills a compartment of the drawer: a few pieces, untidily on top of each other.</summary>
    public static Model Pile(Denomination kind) => Model.Of(pile =>
    {
        var slip = kind.IsCoin ? 0.007f : 0.004f;
        // The layers start at 0, 0.007 and 0.014, one Thickness apart, so that the pieces do not
        // cut into each other.
        pile.Add(Piece(kind), new Vector3(slip, 0, slip), yaw: 3)
            .Add(Piece(kind), new Vector3(-slip, Thickness, -slip), yaw: -2)
            .Add(Piece(kind), new Vector3(0, 2 * Thickness, 0));
    });

    /// <summary>
    /// A note's print of 192 by 126 has the proportions of its 0.16 by 0.105 face, about 1.524 in
    /// both, so the picture is not stretched.
    /// </summary>
    private static Model Mint(Denomination kind) => kind.IsCoin
        ? Coin(kind, Prints.Add(128, 128, canvas => PaintCoin(canvas, kind)))
        : Note(kind, Prints.Add(192, 126, canvas => PaintNote(canvas, kind)));

    private static Model Coin(Denomination kind, Sprite print) => Model.Of(coin =>
    {
        Vector2[] rim = [new(CoinRadius, 0), new(CoinRadius, Thickness)];
        coin.Lathe(Vector3.Zero, rim, Prints.Plain(kind.Color.Darker(0.3f)), CoinSides);
        using (coin.At(Vector3.UnitY * Thickness, FaceUp))
            coin.Disc(Vector3.Zero, CoinRadius, Finish.Picture(print), CoinSides);
    });

    private static Model Note(Denomination kind, Sprite print) => Model.Of(note =>
    {
        // The body is half as thick as the Thickness that SizeOf reports: 0.0035 against 0.007.
        var size = new Vector3(NoteSize.X, Thickness / 2, NoteSize.Y);
        // The top is left out because the printed panel lies at exactly that height.
        note.Box(Vector3.UnitY * size.Y / 2, size, Prints.Plain(kind.Color), faces: Faces.All & ~Faces.Top);
        using (note.At(Vector3.UnitY * size.Y, FaceUp))
            note.Panel(Vector3.Zero, NoteSize, Finish.Picture(print));
    });

    private static void PaintCoin(SKCanvas canvas, Denomination kind) => canvas
        .Fill(kind.Color.Darker(0.3f))
        .Disc(64, 64, 58, kind.Color)
        .Stamp(64, 64, 1, middle => Legend(middle, kind, size: 60, width: 100));

    private static void PaintNote(SKCanvas canvas, Denomination kind)
    {
        var deep = kind.Color.Darker(0.4f);
        canvas.Fill(Palette.Cream)
            .Box(4, 4, 184, 118, deep, radius: 8)
            .Box(8, 8, 176, 110, kind.Color, radius: 6)
            .Oval(38, 63, 25, 34, Palette.Cream)
            .Shape("M20 60 H56 L51 83 H25 Z", deep)
            .Stroke("M27 60 Q38 26 49 60", 4, deep)
            .Stamp(123, 61, 1, middle => Legend(middle, kind, size: 64, width: 110));
    }

    /// <summary>Drawn tall, since it is seen at a slant.</summary>
    private static void Legend(SKCanvas canvas, Denomination kind, float size, float width)
    {
        canvas.Scale(1, 1.35f);
        canvas.Text(kind.Legend, 0, 0, size, Palette.Ink, width);
    }
}
