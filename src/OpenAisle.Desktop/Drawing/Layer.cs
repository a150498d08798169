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

    /// <summary>Copies what has changed of the pictures that are queued.</summary>
    public void Prepare(Gpu gpu)
    {
        foreach (var meshes in (ReadOnlySpan<MeshQueue>)[Opaque, Silhouettes, Outlined, Blended])
            meshes.Prepare(gpu);
        foreach (var quads in (ReadOnlySpan<QuadQueue>)[Shadows, Surfaces, Specks])
            quads.Prepare(gpu);
    }
}
