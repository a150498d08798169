namespace OpenAisle.Engine.Graphics;

/// <summary>A solid slab, such as a wall or the back of a shelf. What lies wholly behind it is not drawn.</summary>
/// <param name="bounds">The slab in the node's space. What hides things is the sheet through the middle of it.</param>
public sealed class Occluder(Bounds bounds) : Component
{
    public Bounds Bounds { get; set; } = bounds;

    internal Sheet Sheet() => Graphics.Sheet.Through(Node, Bounds);
}
