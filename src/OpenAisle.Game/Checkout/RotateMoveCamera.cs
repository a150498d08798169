namespace OpenAisle.Game.Checkout;

/// <summary>Looking around from behind the register. It is switched off while the view is on the terminal.</summary>
public sealed class RotateMoveCamera : Component
{
    private float rotationX;
    private float rotationY;

    /// <summary>The look axes as they were when the view last moved.</summary>
    private float MouseX, MouseY;

    /// <summary>The node that is turned.</summary>
    public Node Camera { get; set; } = null!;

    public float minY { get; set; } = -45;

    public float maxY { get; set; } = 45;

    /// <summary>Degrees a second for each unit of the look axis.</summary>
    public float sensX { get; set; } = 100;

    public float sensY { get; set; } = 100;

    protected override void OnFrame()
    {
        var controls = Stage.Ui.Controls;
        var (x, y) = (controls.Axis(TouchControls.MouseX), controls.Axis(TouchControls.MouseY));
        if ((x, y) == (MouseX, MouseY))
            return;

        (MouseX, MouseY) = (x, y);
        rotationX += x * sensX * Stage.Clock.Delta;
        rotationY = Math.Clamp(rotationY + y * sensY * Stage.Clock.Delta, minY, maxY);
        Camera.LocalEuler = new Vector3(-rotationY, rotationX, 0);
    }
}
