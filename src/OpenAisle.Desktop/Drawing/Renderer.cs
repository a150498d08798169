using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>
/// Draws whole frames into the window: the world as the camera in use sees it, and the screens over it.
/// </summary>
public sealed class Renderer : IDisposable
{
    private static readonly Color Backdrop = Color.Hex(0x2A2320);

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly QuadPainter quads;
    private readonly WorldPainter world;
    private readonly Film film;
    private readonly QuadQueue screenQuads = new();
    private readonly List<(FlatSurface Surface, int Index)> screens = [];
    private PixelSize size;

    public Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        quads = new QuadPainter(gpu);
        world = new WorldPainter(gpu, quads);
        film = new Film(gpu);
    }

    /// <summary>How long the copy of a picture that nothing needs is kept, in case it is soon needed again.</summary>
    public TimeSpan KeepsUnneededPicturesFor
    {
        get => gpu.KeepsUnneededPicturesFor;
        set => gpu.KeepsUnneededPicturesFor = value;
    }

    /// <summary>
    /// Works out everything that the frame shows, and copies the pictures that have changed, before it draws any of it.
    /// The software renderer would otherwise wait, at a picture that has changed, for all that had been drawn with it.
    /// </summary>
    public void Draw(Stage stage)
    {
        size = PixelSize.Nearest(stage.View.Size);
        var camera = Camera.InUse;
        if (camera is not null)
            world.Gather(stage, camera);

        QueueScreens(stage);
        if (camera is not null)
            world.Prepare(gpu, stage.View);

        screenQuads.Prepare(gpu);
        if (camera is not null)
            DrawWorld(stage);
        else
            Clear(size);

        quads.Draw(screenQuads, Matrix4x4.CreateOrthographicOffCenter(0, size.Width, size.Height, 0, -1, 1));
        gpu.ReleaseUnused();
    }

    /// <summary>The frame just drawn, before it is swapped: red, green, blue and alpha bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var (stride, height) = ((int)size.Width * 4, (int)size.Height);
        var bottomUp = new byte[stride * height];
        gl.ReadPixels<byte>(0, 0, size.Width, size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);

        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((height - 1 - row) * stride));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        return pixels;
    }

    public void Dispose()
    {
        film.Dispose();
        world.Dispose();
        quads.Dispose();
        gpu.Dispose();
    }

    private void Clear(PixelSize area)
    {
        gl.Viewport(0, 0, area.Width, area.Height);
        gl.DepthMask(true);
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawWorld(Stage stage)
    {
        var worldSize = PixelSize.Nearest(stage.View.Size * stage.View.RenderScale);
        film.Expose(worldSize);
        Clear(worldSize);
        world.Draw(stage);
        film.Show(size);
    }

    private void QueueScreens(Stage stage)
    {
        foreach (var surface in stage.Running<FlatSurface>())
        {
            if (!surface.IsInWorld)
                screens.Add((surface, screens.Count));
        }

        screens.Sort(static (a, b) => (a.Surface.Order, a.Index).CompareTo((b.Surface.Order, b.Index)));
        foreach (var (surface, _) in screens)
            screenQuads.Add(surface.Draw(), Vector3.Zero, Vector3.UnitX, Vector3.UnitY, light: Vector3.One);

        screens.Clear();
    }
}
