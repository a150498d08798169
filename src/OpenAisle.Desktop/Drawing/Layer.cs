namespace OpenAisle.Desktop.Drawing;

/// <summary>What is queued for the world, or for the foreground in front of it, in the order of drawing.</summary>
internal sealed class Layer
{
    public MeshQueue Opaque { get; } = new();

    public QuadQueue Shadows { get; } = new();

    /// <summary>
    /// The outlined meshes, a little larger and in a flat colour. What stays uncovered is the outline.
    /// </summary>
    public MeshQueue Silhouettes { get; } = new();

    public MeshQueue Outlined { get; } = new();

    public QuadQueue Surfaces { get; } = new();

    public MeshQueue Blended { get; } = new(keepsOrder: true);

    public QuadQueue Specks { get; } = new();
}
