/*
 * Sorts what one camera can see into two layers, the world and the foreground, for later drawing.
 * Gather walks the stage's running meshes, soft shadows, particles and flat surfaces in turn,
 * leaves out what fails its tests, and queues the rest with its light and, for meshes, a sort key.
 * Meshes and surfaces take their layer from their whereabouts, shadows and particles from the
 * nodes above them. Gather only adds to the layers; the list of surfaces is the one thing it
 * empties itself.
 */
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>Finds what a camera sees of a stage, and queues it for drawing.</summary>
internal sealed class Gatherer(Sight sight)
{
    private readonly List<(FlatSurface Surface, float Distance)> surfaces = [];

    public Layer World { get; } = new();

    public Layer Foreground { get; } = new();

    public void Gather(Stage stage)
    {
        var lightmap = stage.View.Lightmap;
        foreach (var renderer in stage.Running<MeshRenderer>())
        {
            if (!sight.FacesAnyOf(renderer))
                continue;

            // Worked out only for renderers that passed the test above, and then shared by the
            // visibility test and AddMesh.
            var whereabouts = renderer.PlaceIn(sight);
            if (sight.Sees(whereabouts))
                AddMesh(renderer, whereabouts, lightmap);
        }

        // Shadows in the foreground are left out altogether, not moved to the other layer.
        foreach (var shadow in stage.Running<SoftShadow>())
        {
            if (!IsInForeground(shadow))
                World.Shadows.AddShadow(shadow, sight);
        }

        foreach (var particles in stage.Running<Particles>())
        {
            if (!particles.Alive.IsEmpty)
                (IsInForeground(particles) ? Foreground : World).Specks.AddSpecks(particles, sight);
        }

        GatherSurfaces(stage);
    }

    /// <summary>
    /// A Foreground that is not running does not count, so what lies below it is queued with the
    /// world.
    /// </summary>
    private static bool IsInForeground(Component component) =>
        component.Node.FindAbove<Foreground>() is { IsRunning: true };

    private Layer LayerOf(Whereabouts whereabouts) => whereabouts.IsInForeground ? Foreground : World;

    private void AddMesh(MeshRenderer renderer, Whereabouts whereabouts, Lightmap? lightmap)
    {
        var distance = sight.DistanceTo(whereabouts.Bounds);
        var mesh = renderer.Mesh;
        // Walks down the chain of plainer meshes as far as the distance allows. With steps at 10
        // and 25, a distance of 12 takes the first plainer mesh, and 25 already takes the second.
        while (mesh.Plainer is { } plainer && distance >= mesh.PlainerFrom)
            mesh = plainer;

        // Asked of the mesh chosen above, not of the renderer's first one. A mesh with lightmap
        // coordinates of its own gets no lightmap sample in its instance.
        var isScenery = mesh.LightmapUvs is not null;
        var look = new MeshLook(mesh, renderer.Material, whereabouts.IsMirrored);
        var instance = new MeshInstance(renderer.Node.WorldMatrix, whereabouts.LightIn(isScenery ? null : lightmap));
        var layer = LayerOf(whereabouts);
        if (look.Material.Blend != Blend.Opaque)
        {
            // The sign is the reverse of the opaque key: distances of 5 and 8 give -5 and -8, so
            // in ascending order the farther comes first, as blending over needs. This test
            // precedes the outline's, so a blended mesh gets no silhouette.
            layer.Blended.Add(look, instance, -Vector3.Distance(sight.Eye, whereabouts.Bounds.Center));
        }
        else if (whereabouts.Outline is { } outline)
        {
            // An outlined mesh is queued twice: as a silhouette with its own pose, material and
            // plain light, and as itself among the outlined instead of the opaque.
            var silhouette = new MeshInstance(Silhouette.PoseOf(renderer, outline, sight), LightSample.Plain);
            layer.Silhouettes.Add(look with { Material = Silhouette.MaterialOf(outline) }, silhouette, -distance);
            layer.Outlined.Add(look, instance, distance);
        }
        else
        {
            layer.Opaque.Add(look, instance, distance);
        }
    }

    private void GatherSurfaces(Stage stage)
    {
        foreach (var surface in stage.Running<FlatSurface>())
        {
            if (!surface.IsInWorld)
                continue;

            var offset = surface.Node.Position - sight.Eye;
            // A surface is read from the side that its Forward points away from, so Forward must
            // run along with the line from the eye. Seen exactly edge on, the product is 0 and it
            // is skipped.
            var isReadable = offset.Length() <= surface.VisibleWithin && Vector3.Dot(offset, surface.Node.Forward) > 0;
            if (isReadable && sight.Sees(surface.PlaceIn(sight)))
                surfaces.Add((surface, offset.Length()));
        }

        // Farthest first, so that nearer surfaces are queued after those they may cover.
        surfaces.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (surface, _) in surfaces)
            AddSurface(surface, stage.View.Lightmap);

        surfaces.Clear();
    }

    private void AddSurface(FlatSurface surface, Lightmap? lightmap)
    {
        var whereabouts = surface.PlaceIn(sight);
        var (ambient, direct, direction) = whereabouts.LightIn(lightmap);
        // The readable side faces against Forward, hence the minus. With ambient 0.3, direct 0.5
        // and a product of -1 this gives 0.8; with a product of 1 it gives -0.2, which the clamp
        // raises to 0 when there is no glow.
        var reflected = ambient - direct * Vector3.Dot(surface.Node.Forward, direction);
        var light = Vector3.Clamp(Vector3.Lerp(reflected, Vector3.One, surface.Glow), Vector3.Zero, Vector3.One);
        var pose = surface.Node.WorldMatrix;
        var (right, down) = (pose.X.AsVector3(), -pose.Y.AsVector3());
        LayerOf(whereabouts).Surfaces.Add(surface.Draw(), pose.Translation, right, down, light);
    }
}
