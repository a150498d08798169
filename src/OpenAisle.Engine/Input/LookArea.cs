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

    internal override void Drag(Vector2 from, Vector2 to) => Stage.Ui.Controls.Look(to - from);
}
