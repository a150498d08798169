using OpenAisle.Desktop;
using OpenAisle.Desktop.Drawing;
using SkiaSharp;

namespace OpenAisle.Dev;

/// <summary>Takes pictures of a stage, exactly as the game's window would show it.</summary>
public sealed class Photographer : IDisposable
{
    private readonly SKImageInfo format;
    private readonly Window window;
    private readonly Renderer renderer;

    public Photographer(int width, int height)
    {
        format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        window = Window.Open(width, height);
        renderer = new Renderer(window.GL);
    }

    /// <summary>Gives the stage's view the size of the picture, and writes what it shows as a PNG file.</summary>
    public void Save(Stage stage, string path)
    {
        stage.View.Size = new Vector2(format.Width, format.Height);
        renderer.Draw(stage);

        using var image = SKImage.FromPixelCopy(format, renderer.ReadPixels());
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        renderer.Dispose();
        window.Dispose();
    }
}
