using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Goods;

/// <summary>
/// Shows a box's shadow only while the box stands upright on something, and draws it in on top of another box, where it
/// would otherwise hang over the edges.
/// </summary>
internal sealed class BoxShadow(SoftShadow shadow) : Component
{
    private const float Reach = 0.05f;
    private const float Upright = 0.98f;
    private const float SoftnessOnGround = 0.11f, SoftnessOnBox = 0.02f;

    private int judgedPose = -1;

    protected override void OnFrame()
    {
        if (judgedPose == Node.PoseVersion)
            return;

        judgedPose = Node.PoseVersion;
        var down = new Ray(Node.Position + Vector3.UnitY * Reach, -Vector3.UnitY);
        shadow.Enabled = Stage.Physics.Raycast(down, out var ground, 2 * Reach) && Node.Up.Y > Upright;
        shadow.Softness = ground.Collider?.Node.Layer == InteractionLayer.StockBox ? SoftnessOnBox : SoftnessOnGround;
    }
}
