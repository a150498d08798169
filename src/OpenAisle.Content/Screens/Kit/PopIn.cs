using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>Makes its node spring up to full size whenever it is shown.</summary>
public sealed class PopIn : ScaleUp
{
    private const float StartScale = 0.88f;
    private const float Seconds = 0.22f;

    public PopIn() => (duration, Growth) = (Seconds, Ease.OutBack);

    protected override void OnEnable()
    {
        Node.LocalScale = new Vector3(StartScale);
        base.OnEnable();
    }
}
