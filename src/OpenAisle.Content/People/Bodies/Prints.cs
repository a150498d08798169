using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Everything that is painted on one look, on one texture, so that each joint needs a single mesh.</summary>
internal sealed class Prints
{
    private readonly Atlas atlas = new(512, 512, onSpare: true);
    private int wearers;

    public Prints(Figure figure, Outfit outfit)
    {
        Face = Add(360, 256, FacePainter.Area, canvas => new FacePainter(canvas, figure).Paint());
        Hair = Add(104, 128, new Rect(0, 0, 100, 100), PaintStrands);
        Torso = Add(384, 220, ClothesPainter.Area, canvas => new ClothesPainter(canvas, figure, outfit).Paint());
        Cloth = Add(104, 140, new Rect(-40, 0, 80, 70), canvas => new ClothesPainter(canvas, figure, outfit).Weave());
    }

    public Finish Face { get; }

    /// <summary>Pale strands, to be tinted.</summary>
    public Finish Hair { get; }

    public Finish Torso { get; }

    /// <summary>A piece of the top's cloth, for its sleeves and the skirt of a dress.</summary>
    public Finish Cloth { get; }

    public Finish Plain(Color color) => atlas.Plain(color);

    /// <summary>
    /// Says that somebody has put these on. For the first wearer, the painting is started on another thread unless the
    /// renderer still holds the prints: a face and clothes are slow to paint, and the frame that first shows them
    /// would otherwise stop for it; if it comes before they are done, it waits for the rest.
    /// </summary>
    public void PutOn()
    {
        if (Interlocked.Increment(ref wearers) != 1)
            return;

        var texture = atlas.Texture;
        texture.IsNeeded = true;
        if (!texture.IsCopied)
            Task.Run(() => texture.IsCopied ? null : texture.Pixels);
    }

    /// <summary>Once the last wearer has gone, the renderer may give back the memory that the prints take.</summary>
    public void TakeOff()
    {
        if (Interlocked.Decrement(ref wearers) == 0)
            atlas.Texture.IsNeeded = false;
    }

    private static void PaintStrands(SKCanvas canvas)
    {
        var shade = Color.White.Darker(0.14f);
        canvas.Fill(shade).Gradient(-5, 0, 110, 105, shade, Color.White, Color.White, shade, shade.Darker(0.15f));
        for (var strand = 0; strand < 25; strand++)
            canvas.Box(strand * 4 + strand % 3, 25 + strand * 17 % 40, 0.9f, 90, Palette.Ink.WithAlpha(0.16f));
    }

    private Finish Add(int width, int height, Rect area, Action<SKCanvas> paint) =>
        Finish.Picture(atlas.Add(width, height, canvas =>
        {
            canvas.Scale(width / area.Width, height / area.Height);
            canvas.Translate(-area.X, -area.Y);
            paint(canvas);
        }));
}
