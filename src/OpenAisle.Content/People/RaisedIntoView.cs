namespace OpenAisle.Content.People;

/// <summary>Brings its node up from below the view whenever it is shown.</summary>
public sealed class RaisedIntoView : Component
{
    private const float Seconds = 0.25f;

    private static readonly Vector3 Lowered = new(0, -0.3f, 0.05f);

    public static void Raise(Node node)
    {
        node.LocalPosition = Lowered;
        node.MoveLocalTo(Vector3.Zero, Seconds, Ease.OutBack);
    }

    protected override void OnEnable() => Raise(Node);
}
