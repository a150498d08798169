using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Draws whole frames into the window: the world as the camera in use sees it, and the screens over it.</summary>
public sealed class Renderer : IDisposable
{
    private const int Samples = 4;

    private static readonly Color Backdrop = Color.Hex(0x2A2320);

    private readonly GL gl;
    private readonly Gpu gpu;
    private readonly QuadPainter quads;
    private readonly WorldPainter world;
    private readonly RenderTarget scaled;
    private readonly RenderTarget? multisampled;
    private readonly QuadQueue screenQuads = new();
    private readonly List<(FlatSurface Surface, int Index)> screens = [];
    private (int Width, int Height) size;

    public Renderer(GL gl)
    {
        this.gl = gl;
        gpu = new Gpu(gl);
        quads = new QuadPainter(gpu);
        world = new WorldPainter(gpu, quads);
        scaled = new RenderTarget(gl, samples: 0);
        multisampled = gpu.IsSoftware ? null : new RenderTarget(gl, Samples);
    }

    public void Draw(Stage stage)
    {
        size = WholePixels(stage.View.Size);
        BindWindow();
        if (Camera.InUse is { } camera)
            DrawWorld(stage, camera);
        else
            Clear(size);

        DrawScreens(stage);
        gpu.ReleaseUnused();
    }

    /// <summary>The frame just drawn, before it is swapped: red, green, blue and alpha bytes, top row first.</summary>
    public byte[] ReadPixels()
    {
        var stride = size.Width * 4;
        var bottomUp = new byte[stride * size.Height];
        gl.ReadPixels<byte>(0, 0, (uint)size.Width, (uint)size.Height, PixelFormat.Rgba, PixelType.UnsignedByte, bottomUp);

        var pixels = new byte[bottomUp.Length];
        for (var row = 0; row < size.Height; row++)
            bottomUp.AsSpan(row * stride, stride).CopyTo(pixels.AsSpan((size.Height - 1 - row) * stride));
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        return pixels;
    }

    public void Dispose()
    {
        multisampled?.Dispose();
        scaled.Dispose();
        world.Dispose();
        quads.Dispose();
        gpu.Dispose();
    }

    private static (int Width, int Height) WholePixels(Vector2 size) =>
        (Math.Max(1, (int)MathF.Round(size.X)), Math.Max(1, (int)MathF.Round(size.Y)));

    private void BindWindow() => gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);

    private void Clear((int Width, int Height) area)
    {
        gl.Viewport(0, 0, (uint)area.Width, (uint)area.Height);
        gl.DepthMask(true);
        gl.ClearColor(Backdrop.R, Backdrop.G, Backdrop.B, 1);
        gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
    }

    private void DrawWorld(Stage stage, Camera camera)
    {
        var worldSize = WholePixels(stage.View.Size * stage.View.RenderScale);
        var target = multisampled ?? (worldSize == size ? null : scaled);
        target?.Bind(worldSize);
        Clear(worldSize);
        world.Draw(stage, camera);
        if (target is null)
            return;

        if (target != scaled)
        {
            scaled.Bind(worldSize);
            target.CopyOut(worldSize);
        }

        BindWindow();
        scaled.CopyOut(size);
        BindWindow();
    }

    private void DrawScreens(Stage stage)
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
        gl.Viewport(0, 0, (uint)size.Width, (uint)size.Height);
        quads.Draw(screenQuads, Matrix4x4.CreateOrthographicOffCenter(0, size.Width, size.Height, 0, -1, 1));
    }
}
