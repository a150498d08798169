/*
 * Builds the template for the drop preview, a tinted see-through block with glowing edges, as
 * large as a stock box. The shape is modelled once and shared, while each call to the template
 * method makes a new node with its own trigger. Trigger and renderers start disabled, so nothing
 * shows until they are enabled.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Goods;

/// <summary>The see-through box that shows where the carried one would be put down.</summary>
internal static class DropPreview
{
    /// <summary>Keeps the trigger off the surface that the preview stands on.</summary>
    private const float Clearance = 0.04f;

    private const float Edge = 0.012f;

    private static readonly Material Veil = new() { Blend = Blend.Transparent, Glow = 1 };

    private static readonly Model Shape = Model.Of(model =>
    {
        var (size, half) = (Sizes.Box, Sizes.Box / 2);
        var line = Finish.Glowing(Palette.Mint.Lighter(0.4f));
        model.Block(Vector3.Zero, size, new Finish(Veil, Palette.Teal.Lighter(0.2f).WithAlpha(0.38f)));
        // Each pair of signs adds one upright, one edge along Z and one along X, twelve in all.
        // For the level edges b also picks the height: -1 gives Edge / 2, 1 gives size.Y - Edge /
        // 2.
        foreach (var (a, b) in (ReadOnlySpan<(int, int)>)[(-1, -1), (-1, 1), (1, -1), (1, 1)])
        {
            var y = half.Y + b * (half.Y - Edge / 2);
            model.Box(new(a * half.X, half.Y, b * half.Z), new(Edge, size.Y, Edge), line)
                .Box(new(a * half.X, y, 0), new(Edge, Edge, size.Z), line)
                .Box(new(0, y, a * half.Z), new(size.X, Edge, Edge), line);
        }
    });

    public static Node Template()
    {
        // The collider loses Clearance in height and its centre rises by half of that, so only its
        // bottom lifts, to 0.04.
        var preview = new Node("Drop preview") { Layer = InteractionLayer.Unseen }.AddModel(Shape);
        preview.Add(new BoxCollider(Sizes.Box - Vector3.UnitY * Clearance)
        {
            Center = Vector3.UnitY * (Sizes.Box.Y + Clearance) / 2,
            IsTrigger = true,
            Enabled = false,
        });
        var renderers = preview.Add(new BoxRaycasting()).boxRenderers;
        renderers.AddRange(preview.AllInTree<MeshRenderer>());
        renderers.ForEach(renderer => renderer.Enabled = false);
        return preview;
    }
}
