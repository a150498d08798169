namespace OpenAisle.Game.Progression;

/// <summary>Puts its node back where it began if it falls or strays too far.</summary>
public sealed class ResetPosition : Component
{
    private Vector3 startPosition;

    public float distanceToReset { get; init; } = 5;

    protected override void OnFirstRun() => startPosition = Node.Position;

    protected override void OnFrame()
    {
        if (Vector3.Distance(startPosition, Node.Position) >= distanceToReset)
            Node.Position = startPosition;
    }
}
