namespace OpenAisle.Game.Interaction;

/// <summary>
/// A see-through stand-in that follows the crosshair. The trigger on its node, off at first, finds what is in its way.
/// </summary>
public abstract class PlacementPreview : Component, ITriggerListener
{
    private const float WarmUp = 0.1f;

    private readonly List<Collider> overlaps = [];

    /// <summary>Something is in the way. It stays so until the last such thing has gone.</summary>
    public bool colliding => overlaps.Count > 0;

    /// <summary>The last of the things in the way to have come into it.</summary>
    public Node? collided => colliding ? overlaps[^1].Node : null;

    /// <summary>Everything that is in the way now, in the order in which it came.</summary>
    public IReadOnlyList<Collider> Overlaps => overlaps;

    protected Collider myCollider => Node.Get<Collider>();

    public void OnTriggerEnter(Collider other)
    {
        if (IsBlockedBy(other.Node))
            overlaps.Add(other);
    }

    public void OnTriggerExit(Collider other) => overlaps.Remove(other);

    protected virtual bool IsBlockedBy(Node other) => true;

    protected override void OnFirstRun() => After(WarmUp, () => myCollider.Enabled = true);
}
