using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>A kind of rounded pack. The label and the cap each lie between two fractions of its height.</summary>
internal sealed record Vessel(Hull Near, Hull Far, (float From, float To) Label, (float From, float To) Cap)
{
    /// <summary>A top narrower than this many centimetres has no room for a picture.</summary>
    private const float NarrowestLid = 7;

    /// <summary>Anything that is fixed to it, such as a trigger.</summary>
    public Action<ModelBuilder, bool>? Fitting { get; init; }

    /// <param name="body">The colour of the pack, or of what shows through it, where there is no label.</param>
    /// <param name="lid">The picture on top, if it is not the label's.</param>
    public Good Of(string name, Vector3 size, Color body, Color cap, Livery livery, Action<SKCanvas>? lid = null)
    {
        var wall = Prints.Of(size.X, size.Y, (canvas, face) => PaintWall(canvas, face, body, cap, livery));
        var across = Near.Girths[^1].Depth * size.Z;
        var top = across < NarrowestLid
            ? Prints.Plain(cap)
            : Prints.Stretched(across, across, canvas => (lid ?? livery.PaintEmblem)(canvas.Fill(cap)));
        return Good.Shaped(name, (model, near) =>
        {
            (near ? Near : Far).AddTo(model, size, wall, top);
            Fitting?.Invoke(model, near);
        });
    }

    /// <summary>
    /// Paints only between two heights, from the top of that band; at either end it runs over the edge.
    /// </summary>
    private static void InBand(SKCanvas canvas, Vector2 face, (float From, float To) band, Action<SKCanvas,
        Vector2> paint) =>
        canvas.Stamp(0, (1 - band.To) * face.Y, 1, inside =>
        {
            const float Over = Livery.Overrun;
            var size = face with { Y = (band.To - band.From) * face.Y };
            inside.ClipRect(new SKRect(-Over, band.To < 1 ? 0 : -Over, size.X + Over,
                size.Y + (band.From > 0 ? 0 : Over)));
            paint(inside, size);
        });

    private void PaintWall(SKCanvas canvas, Vector2 face, Color body, Color cap, Livery livery)
    {
        canvas.Fill(body)
            .Gradient(-Livery.Overrun, 0, face.X + 2 * Livery.Overrun, face.Y, body.Lighter(0.2f), body, body);
        canvas.Box(face.X * 0.2f, 0, face.X * 0.08f, face.Y * 0.97f, Color.White.WithAlpha(0.35f), 4);
        InBand(canvas, face, Label, livery.Paint);
        InBand(canvas, face, Cap, (band, size) =>
        {
            band.Fill(cap).Box(-Livery.Overrun, size.Y - 2, size.X + 2 * Livery.Overrun, 2, cap.Darker(0.25f));
            for (var x = 6f; x < size.X - 4; x += 6)
                band.Line(x, size.Y * 0.3f, x, size.Y, 1.5f, cap.Darker(0.14f));
        });
    }
}
