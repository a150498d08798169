using OpenAisle.Engine.Ui;

namespace OpenAisle.Engine.Input;

/// <summary>Feeds the walking axes from a finger on it, or else from WASD and the arrows. It draws nothing.</summary>
public sealed class Joystick : Control
{
    /// <summary>A finger this near the middle, as a fraction of the full tilt, does not walk.</summary>
    private const float DeadZone = 0.1f;

    /// <summary>Full tilt, as a fraction of the way from the middle to the edge.</summary>
    private const float Throw = 0.65f;

    private Vector2 finger;

    /// <summary>A child that is nudged along with the finger.</summary>
    public Node? Knob { get; set; }

    internal override bool KeepsDrags => true;

    private float FullTilt => MathF.Min(Spot.Area.Width, Spot.Area.Height) / 2 * Throw;

    internal override void Press(Vector2 point)
    {
        var tilt = (point - Spot.Area.Center) / FullTilt;
        finger = tilt.Length() < DeadZone ? default : tilt with { Y = -tilt.Y };
    }

    internal override void Drag(Vector2 from, Vector2 to) => Press(to);

    /// <summary>This frame's tilt, right and forward, no longer than 1.</summary>
    internal Vector2 Steer(Vector2 keys)
    {
        var tilt = IsHeld ? finger : keys;
        tilt /= MathF.Max(1, tilt.Length());
        Knob?.LocalPosition = IsHeld ? new Vector3(tilt * FullTilt, 0) : default;
        return tilt;
    }
}
