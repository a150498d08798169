namespace OpenAisle.Game.Interaction;

/// <summary>
/// Makes the whole of something that takes boxes count as its opening: a box aimed anywhere at it is put down at
/// <see cref="Opening"/>.
/// </summary>
public sealed class DropOpening : Component
{
    /// <summary>Where a box aimed at this goes, on the surface that it lands on.</summary>
    public Node Opening { get; set; } = null!;

    /// <summary>The opening of what was hit, if it has one.</summary>
    public static Node? Of(RayHit hit) =>
        hit.Collider.Exists() && hit.Collider.Node.Find<DropOpening>() is { } it ? it.Opening : null;
}
