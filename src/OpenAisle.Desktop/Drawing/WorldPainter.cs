using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Draws what a camera sees into the bound framebuffer.</summary>
internal sealed class WorldPainter : IDisposable
{
    /// <summary>
    /// The foreground's depths are squeezed below this, where the world has only what touches the lens.
    /// </summary>
    private const double ForegroundDepth = 0.02;

    private readonly Sight sight = new();
    private readonly GL gl;
    private readonly Gatherer gatherer;
    private readonly MeshPainter meshes;
    private readonly QuadPainter quads;
    private readonly SkyPainter sky;

    public WorldPainter(Gpu gpu, QuadPainter quads)
    {
        gl = gpu.GL;
        this.quads = quads;
        gatherer = new Gatherer(sight);
        meshes = new MeshPainter(gpu, sight);
        sky = new SkyPainter(gpu, sight);
    }

    /// <summary>Finds and queues what a camera sees, to be drawn next.</summary>
    public void Gather(Stage stage, Camera camera)
    {
        sight.Look(stage, camera);
        gatherer.Gather(stage);
    }

    /// <summary>Copies what has changed of the pictures that are queued, before anything is drawn.</summary>
    public void Prepare(Gpu gpu, View view)
    {
        gatherer.World.Prepare(gpu);
        gatherer.Foreground.Prepare(gpu);
        if (view.Sky is { } sky)
            gpu.Prepare(sky.Panorama);
        if (view.Lightmap is { } lightmap)
            gpu.Prepare(lightmap.Surfaces);
    }

    /// <summary>Draws what was gathered into the bound framebuffer.</summary>
    public void Draw(Stage stage)
    {
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        DrawLayer(gatherer.World, stage.View, stage.View.Sky);
        gl.DepthRange(0, ForegroundDepth);
        DrawLayer(gatherer.Foreground, stage.View, backdrop: null);
        gl.DepthRange(0, 1.0);
        gl.Disable(EnableCap.DepthTest);
    }

    public void Dispose()
    {
        meshes.Dispose();
        sky.Dispose();
    }

    private void DrawLayer(Layer layer, View view, Sky? backdrop)
    {
        meshes.Draw(layer.Opaque, view);
        if (backdrop is not null)
            sky.Draw(backdrop);

        DrawLyingOnMeshes(layer.Shadows, staysSharp: false);
        meshes.Draw(layer.Silhouettes, view, asSilhouettes: true);
        meshes.Draw(layer.Outlined, view);
        DrawLyingOnMeshes(layer.Surfaces, staysSharp: true);
        meshes.Draw(layer.Blended, view);
        quads.Draw(layer.Specks, sight.ViewProjection);
    }

    private void DrawLyingOnMeshes(QuadQueue queue, bool staysSharp)
    {
        gl.Enable(EnableCap.PolygonOffsetFill);
        gl.PolygonOffset(-1, -8);
        quads.Draw(queue, sight.ViewProjection, staysSharp);
        gl.Disable(EnableCap.PolygonOffsetFill);
    }
}
