using OpenAisle.Engine.Graphics;
using Silk.NET.OpenGL;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Draws queues of meshes, a batch to a call.</summary>
internal sealed class MeshPainter(Gpu gpu, Sight sight) : IDisposable
{
    /// <summary>
    /// The software renderer fills pixels on other threads, but starts on them only at a flush. Flushing after this
    /// many triangles lets that overlap with the next ones' vertices, so that little is left to fill once the last is
    /// sent; each flush costs a little, and much more often costs more than it gains.
    /// </summary>
    private const int TrianglesPerFlush = 3_000;

    /// <summary>
    /// On the software renderer the scenery is drawn first once the rest of a pass has more triangles than this. The
    /// main thread then sends the rest while the fill threads fill in the walls, the floor and the ceiling, where
    /// drawn last they would be filled only after all else had been sent. With less to send, the scenery goes last,
    /// where what stands in front of it hides some of it.
    /// </summary>
    private const int TrianglesToFillSceneryBehind = 10_000;

    private static readonly Func<MeshLook, int> SceneryFirst = look => DrawingOrder(look, sceneryFirst: true);
    private static readonly Func<MeshLook, int> SceneryLast = look => DrawingOrder(look, sceneryFirst: false);

    private readonly GL gl = gpu.GL;
    private readonly Dictionary<Shading, ShaderProgram> programs = [];
    private readonly uint instanceBuffer = gpu.GL.GenBuffer();
    private int unflushedTriangles;

    /// <summary>Draws what is queued and empties the queue.</summary>
    public void Draw(MeshQueue queue, View view, bool asSilhouettes = false)
    {
        if (queue.IsEmpty)
            return;

        unflushedTriangles = 0;
        var sceneryFirst = gpu.IsSoftware
            && queue.CountTriangles(static look => !IsScenery(look)) > TrianglesToFillSceneryBehind;
        queue.Arrange(sceneryFirst ? SceneryFirst : SceneryLast);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
        gl.BufferData(BufferTargetARB.ArrayBuffer, queue.Instances, BufferUsageARB.StreamDraw);
        BindLightmap(view.Lightmap);

        (Material, Shading)? applied = null;
        foreach (var ((mesh, material, isMirrored), first, count) in queue.Batches)
        {
            var shading = asSilhouettes ? Shading.Silhouette : ShadingOf(mesh, material, view.Lightmap is not null);
            if (applied != (material, shading))
                Apply(material, shading, view);

            applied = (material, shading);
            var copy = gpu.CopyOf(mesh);
            gl.FrontFace(isMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
            gl.BindBuffer(BufferTargetARB.ArrayBuffer, instanceBuffer);
            copy.Draw(first, count);
            KeepThreadsBusy(count * mesh.Indices.Length / 3);
        }

        queue.Clear();
    }

    public void Dispose()
    {
        gl.DeleteBuffer(instanceBuffer);
        foreach (var program in programs.Values)
            program.Dispose();
    }

    /// <summary>Shader by shader, with the scenery's shaders before or after all others.</summary>
    private static int DrawingOrder(MeshLook look, bool sceneryFirst)
    {
        var shader = (int)ShadingOf(look.Mesh, look.Material, lightmapped: true);
        return IsScenery(look) == sceneryFirst ? shader : (int)Shading.Silhouette + shader;
    }

    /// <summary>The baked walls, floors and streets: the meshes that the lightmap lights.</summary>
    private static bool IsScenery(MeshLook look) => look.Mesh.LightmapUvs is not null;

    private static Shading ShadingOf(Mesh mesh, Material material, bool lightmapped) =>
        (material.Texture is null ? Shading.Plain : Shading.Textured)
        | (mesh.LightmapUvs is null || !lightmapped ? Shading.Plain : Shading.Lightmapped)
        | (material.Shine > 0 ? Shading.Shiny : Shading.Plain);

    private void KeepThreadsBusy(int trianglesDrawn)
    {
        unflushedTriangles += trianglesDrawn;
        if (!gpu.IsSoftware || unflushedTriangles < TrianglesPerFlush)
            return;

        unflushedTriangles = 0;
        gl.Flush();
    }

    private void BindLightmap(Lightmap? lightmap)
    {
        if (lightmap is null)
            return;

        gl.ActiveTexture(TextureUnit.Texture1);
        gpu.Bind(lightmap.Surfaces);
        gl.ActiveTexture(TextureUnit.Texture0);
    }

    private void Apply(Material material, Shading shading, View view)
    {
        if (!programs.TryGetValue(shading, out var program))
            programs[shading] = program = MeshShader.Compile(gl, shading);

        var haze = view.Sky?.Haze.WithAlpha(1) ?? Color.Clear;
        program.Use();
        program.Set("viewProjection", sight.ViewProjection);
        program.Set("eye", sight.Eye);
        program.Set("haze", material.Blend == Blend.Additive ? haze.Darker(1) : haze);
        program.Set("materialColor", material.Color);
        program.Set("glow", MathF.Max(material.Glow, view.Sky is { IsNight: true } ? material.NightGlow : 0));
        program.Set("shine", material.Shine);
        if (material.Texture is { } texture)
            gpu.Bind(texture, view.MipmapLimit);

        gpu.SetBlend(material.Blend);
        gpu.Switch(EnableCap.CullFace, !material.TwoSided);
    }
}
