namespace OpenAisle.Game.Player;

/// <summary>Turns the first-person view by the look axes. In each pair, X is the yaw and Y the pitch.</summary>
public sealed class Kavo_CameraController : Component
{
    private Vector2 v2_MouseInputs;
    private Vector2 v2_SmoothedInputs;
    private Vector2 v2_RefInputs;
    private Quaternion q_This;
    private Quaternion q_Player;

    /// <summary>The yaw turns <see cref="t_Player"/> rather than this node.</summary>
    public bool b_RotatesPlayer { get; init; }

    public Node t_Player { get; set; } = null!;

    /// <summary>Degrees for each unit of the look axes.</summary>
    public required Vector2 v2_Sensitivity { get; set; }

    /// <summary>The seconds that the view takes to catch up.</summary>
    public required Vector2 v2_Smooth { get; init; }

    /// <summary>The highest the player can look, as a negative pitch.</summary>
    public required float f_MinY { get; init; }

    public required float f_MaxY { get; init; }

    /// <summary>Looks level along a direction from the next frame on, without swinging there.</summary>
    public void Face(Vector3 direction)
    {
        var atRest = Vector3.Transform(Vector3.UnitZ, b_RotatesPlayer ? q_Player : Node.Parent!.Rotation);
        v2_MouseInputs = v2_SmoothedInputs = new Vector2(Rotations.YawOf(direction) - Rotations.YawOf(atRest), 0);
        v2_RefInputs = Vector2.Zero;
    }

    protected override void OnCreate()
    {
        q_This = Node.LocalRotation;
        if (b_RotatesPlayer)
            q_Player = t_Player.LocalRotation;
    }

    protected override void OnFrame()
    {
        var controls = Stage.Ui.Controls;
        var drag = new Vector2(controls.Axis(TouchControls.MouseX), -controls.Axis(TouchControls.MouseY));
        v2_MouseInputs += drag * v2_Sensitivity;
        v2_MouseInputs.Y = Math.Clamp(v2_MouseInputs.Y, f_MinY, f_MaxY);
        v2_SmoothedInputs.X = Damp(v2_SmoothedInputs.X, v2_MouseInputs.X, ref v2_RefInputs.X, v2_Smooth.X);
        v2_SmoothedInputs.Y = Damp(v2_SmoothedInputs.Y, v2_MouseInputs.Y, ref v2_RefInputs.Y, v2_Smooth.Y);

        var yaw = Rotations.Yaw(v2_SmoothedInputs.X);
        var pitch = Rotations.Euler(v2_SmoothedInputs.Y, 0, 0);
        if (b_RotatesPlayer)
            t_Player.LocalRotation = q_Player * yaw;

        Node.LocalRotation = b_RotatesPlayer ? q_This * pitch : q_This * yaw * pitch;
    }

    /// <summary>One frame of a critically damped spring, which never passes its target.</summary>
    private static float Damp(float current, float target, ref float velocity, float smoothTime)
    {
        var omega = 2 / MathF.Max(0.0001f, smoothTime);
        var x = omega * Stage.Clock.Delta;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var offset = current - target;
        var drift = (velocity + omega * offset) * Stage.Clock.Delta;
        var result = target + (offset + drift) * decay;

        var overshoots = target > current == result > target;
        velocity = overshoots ? 0 : (velocity - omega * drift) * decay;
        return overshoots ? target : result;
    }
}
