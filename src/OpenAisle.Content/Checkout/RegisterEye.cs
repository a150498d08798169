namespace OpenAisle.Content.Checkout;

/// <summary>
/// The eye at the register. The nearer it has glided to the terminal, the more it turns from wherever the player was
/// looking to face the keys, and the closer it zooms.
/// </summary>
public sealed class RegisterEye(Node register, Node look, Camera camera) : Component
{
    private static readonly Quaternion Downward = Rotations.Euler(RegisterPlan.ViewPitch, 0, 0);
    private static readonly float Glide = Vector3.Distance(RegisterPlan.TerminalEye, RegisterPlan.Eye);

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        var place = register.ToLocal(Node.Position);
        var glided = MathF.Min(1, Vector3.Distance(place, RegisterPlan.Eye) / Glide);
        var atTerminal = Rotations.Facing(RegisterPlan.Terminal - place);
        Node.Rotation = register.Rotation * Quaternion.Slerp(look.LocalRotation * Downward, atTerminal, glided);
        camera.FieldOfView = float.Lerp(WholeCounter(), RegisterPlan.TerminalFieldOfView, glided);
    }

    /// <summary>A window that is narrower than the design must still show the counter from end to end.</summary>
    private static float WholeCounter()
    {
        var taller = Stage.View.Size.Y / Canvas.ScreenScale / Canvas.DesignSize.Y;
        var half = MathF.Atan(MathF.Tan(float.DegreesToRadians(RegisterPlan.FieldOfView) / 2) * taller);
        return 2 * float.RadiansToDegrees(half);
    }
}
