using OpenAisle.Engine.Ui;

namespace OpenAisle.Engine.Input;

/// <summary>
/// Shows the on-screen controls beneath it only while touch or a free pointer is in use and nothing stops the walking.
/// </summary>
public sealed class TouchFade : Fade
{
    private const float Seconds = 0.15f;

    protected override void OnEnable() => Opacity = 0;

    protected override void OnFrame()
    {
        var isWanted = Stage.Ui.Controls.IsTouching && !UiSystem.StopsWalking;
        Opacity += (isWanted ? 1 : -1) * Stage.Clock.Delta / Seconds;
    }
}
