namespace OpenAisle.Content.Screens;

/// <summary>Makes its node spring up to full size whenever it is shown.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.88f;
    private const float Seconds = 0.22f;

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(StartScale);
        Node.ScaleTo(Vector3.One, Seconds, Ease.OutBack);
    }
}
