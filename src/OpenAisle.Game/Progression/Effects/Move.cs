namespace OpenAisle.Game.Progression;

/// <summary>Lifts its node a little and lets it down again, at a steady pace.</summary>
public sealed class Move : Component
{
    private bool isUp;
    private Vector3 newPosition;

    /// <summary>How far it is lifted, in the units of its parent, which may carry it about meanwhile.</summary>
    public float bias { get; init; } = 0.2f;

    public float speed { get; init; } = 0.5f;

    public void MoveUp() => Head(up: true);

    public void MoveDown() => Head(up: false);

    protected override void OnFirstRun() => newPosition = Node.LocalPosition;

    protected override void OnFrame() =>
        Node.LocalPosition = Node.LocalPosition.Toward(newPosition, speed * Stage.Clock.Delta);

    private void Head(bool up)
    {
        if (isUp == up)
            return;

        isUp = up;
        newPosition = Node.LocalPosition + Vector3.UnitY * (up ? bias : -bias);
    }
}
