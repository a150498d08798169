namespace OpenAisle.Game.Checkout;

/// <summary>Looking around from behind the register. It is switched off while the view is on the terminal.</summary>
public sealed class RotateMoveCamera : Component
{
    private float rotationX;
    private float rotationY;
    private Vector2 lastAxes;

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
        var axes = new Vector2(controls.Axis(TouchControls.MouseX), controls.Axis(TouchControls.MouseY));
        if (axes == lastAxes)
            return;

        lastAxes = axes;
        rotationX += axes.X * sensX * Stage.Clock.Delta;
        rotationY = Math.Clamp(rotationY + axes.Y * sensY * Stage.Clock.Delta, minY, maxY);
        Camera.LocalEuler = new Vector3(-rotationY, rotationX, 0);
    }
}
