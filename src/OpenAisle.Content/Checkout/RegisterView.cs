namespace OpenAisle.Content.Checkout;

/// <summary>
/// The eye at the register. The nearer it has glided to the terminal, the more it turns from wherever the player was
/// looking to face the keys, and the closer it zooms.
/// </summary>
public sealed class RegisterView(Node register, Node look, Camera camera) : Component
{
    private static readonly Quaternion Downward = Rotations.Euler(RegisterPlan.ViewPitch, 0, 0);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var glided = Vector3.Distance(register.ToLocal(Node.Position), RegisterPlan.Eye)
            / Vector3.Distance(RegisterPlan.TerminalEye, RegisterPlan.Eye);
        var atCounter = register.Rotation * look.LocalRotation * Downward;
        Node.Rotation = Quaternion.Slerp(atCounter, register.Rotation * RegisterPlan.TerminalRotation, glided);
        camera.FieldOfView = float.Lerp(WidenedToFit(RegisterPlan.FieldOfView), RegisterPlan.TerminalFieldOfView, glided);
    }

    /// <summary>A window that is narrower than the design must still show the counter from end to end.</summary>
    private static float WidenedToFit(float degrees)
    {
        var taller = Stage.View.Size.Y / Canvas.ScreenScale / Canvas.DesignSize.Y;
        return 2 * float.RadiansToDegrees(MathF.Atan(MathF.Tan(float.DegreesToRadians(degrees) / 2) * taller));
    }
}
