namespace OpenAisle.Engine.Graphics;

/// <summary>
/// Lights its node's outline while the middle of the view or the free pointer is on the node or a child.
/// </summary>
public sealed class OutlineOnHover : Component
{
    /// <summary>The camera that has to be looking. Without one, whichever is in use.</summary>
    public Camera? Camera { get; set; }

    protected override void OnFrame() => Light((Camera ?? Camera.InUse) is { IsRunning: true } eye && IsAimedAt(eye));

    protected override void OnDisable() => Light(false);

    private bool IsAimedAt(Camera eye) =>
        IsHitBy(new Ray(eye.Node.Position, eye.Node.Forward))
        || (Stage.Ui.Pointer is { } pixel && IsHitBy(eye.RayThrough(pixel)));

    private bool IsHitBy(Ray ray) => Stage.Physics.Raycast(ray, out var hit) && hit.Collider!.Node.IsWithin(Node);

    private void Light(bool hovered) => Node.Find<Outline>()?.IsHovered = hovered;
}
