namespace OpenAisle.Content.Screens;

/// <summary>Fades its node in while the mouse is captured, which is when the on-screen controls are not seen.</summary>
public sealed class KeyHints : Component
{
    private const float Strongest = 0.85f;
    private const float FadeSeconds = 0.15f;

    private Fade? fade;

    protected override void OnCreate() => fade = Node.Get<Fade>();

    protected override void OnFrame()
    {
        var step = (Stage.Ui.Controls.IsTouching ? -1 : 1) * Stage.Clock.Delta / FadeSeconds;
        fade!.Opacity = MathF.Min(Strongest, fade.Opacity + step);
    }
}
