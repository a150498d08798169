using OpenAisle.Engine.Ui;

namespace OpenAisle.Engine.Input;

/// <summary>
/// Feeds the look axes from drags on it and from the captured mouse. It lies beneath every other control, wherever it
/// is in the tree, and lets taps through.
/// </summary>
public sealed class LookArea : Control
{
    /// <summary>While it is shown the mouse is captured, unless something frees it.</summary>
    public bool CapturesMouse { get; set; } = true;

    /// <summary>The left mouse button never drags it, so that a click with a moving hand is still a tap.</summary>
    public bool ForgivesClicks { get; init; }

    /// <summary>
    /// If set, a drag gives its speed, in pixels for so many seconds. That suits a look which multiplies the axes by
    /// the frame's time, and which would otherwise turn further the slower the game runs.
    /// </summary>
    public float? SpeedPerSeconds { get; init; }

    internal static bool AnyCapturesMouse
    {
        get
        {
            foreach (var area in Stage.Running<LookArea>())
            {
                if (area is { CapturesMouse: true, IsLive: true })
                    return true;
            }

            return false;
        }
    }

    internal override bool KeepsDrags => true;

    internal override void Drag(Vector2 from, Vector2 to) =>
        Stage.Ui.Controls.Look((to - from) * (Stage.Clock.Delta > 0 ? SpeedPerSeconds / Stage.Clock.Delta ?? 1 : 1));
}
