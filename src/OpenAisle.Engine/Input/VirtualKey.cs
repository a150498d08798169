using OpenAisle.Engine.Ui;

namespace OpenAisle.Engine.Input;

/// <summary>
/// An on-screen key that the game knows by a code or a name. It acts on going down, and draws nothing.
/// </summary>
public sealed class VirtualKey : Control
{
    private static readonly Color HeldTint = new(0.8f, 0.8f, 0.8f);

    public int? Code { get; set; }

    public string? Name { get; set; }

    /// <summary>The key of the keyboard that presses it.</summary>
    public Key Key { get; set; }

    internal static void PressAllFor(Key key)
    {
        foreach (var virtualKey in Stage.Running<VirtualKey>())
        {
            if (virtualKey.Key == key && virtualKey.IsLive)
                Stage.Ui.Controls.Press(virtualKey);
        }
    }

    internal override void Press(Vector2 point) => Stage.Ui.Controls.Press(this);

    internal override Spot Affect(Spot spot) => IsHeld ? spot.Tinted(HeldTint) : spot;
}
