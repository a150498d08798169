using System.Runtime.CompilerServices;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Desktop.Drawing;

/// <summary>The flat, slightly larger copy of a mesh that shows around it as an outline.</summary>
internal static class Silhouette
{
    private const float ReferenceHeight = 720;

    /// <summary>
    /// How many of its widths it is brought nearer, so that the ground does not cut off its lower edge.
    /// </summary>
    private const float Lift = 5;

    private static readonly ConditionalWeakTable<OutlineProfile, Material> Materials = [];

    public static Material MaterialOf(OutlineProfile profile) => Materials.GetValue(
        profile,
        static key => new Material { Color = key.Color.WithAlpha(1), Blend = Blend.Transparent, TwoSided = true });

    public static Matrix4x4 PoseOf(MeshRenderer renderer, OutlineProfile profile, Sight sight)
    {
        var (node, bounds) = (renderer.Node, renderer.Mesh.Bounds);
        var angle = profile.Width / ReferenceHeight * 2 * sight.Spread.Y;
        var width = angle * Vector3.Distance(sight.Eye, node.ToWorld(bounds.Center));
        var size = Vector3.Max(bounds.Size * node.WorldScale, new Vector3(1e-4f));
        return Matrix4x4.CreateScale(Vector3.One + new Vector3(2 * width) / size, bounds.Center)
            * node.WorldMatrix
            * Matrix4x4.CreateScale(1 - Lift * angle, sight.Eye);
    }
}
