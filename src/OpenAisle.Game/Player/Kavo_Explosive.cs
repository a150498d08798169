using OpenAisle.Engine.Input;

namespace OpenAisle.Game.Player;

/// <summary>A crate that the player sets off while aiming at it, from any distance, with a key or a tap on its prompt.</summary>
public sealed class Kavo_Explosive : Component
{
    public const Key SetOffKey = Key.F;

    private bool b_IsLooking;

    public Node t_CameraController { get; set; } = null!;

    /// <summary>The prompt, a canvas in the world.</summary>
    public Node go_Interact { get; set; } = null!;

    /// <summary>A hidden child, which stays behind when the crate has gone.</summary>
    public Node go_Explosion { get; set; } = null!;

    public void PVO_Interacted()
    {
        Kavo_EventManager.PSVO_CallGenericShake(Node.Position);
        go_Explosion.Detach();
        go_Explosion.Show();
        Node.Hide();
    }

    protected override void OnFrame()
    {
        var sight = new Ray(t_CameraController.Position, t_CameraController.Forward);
        var isAimedAt = Stage.Physics.Raycast(sight, out var hit) && hit.Collider?.Node == Node;
        if (isAimedAt != b_IsLooking)
            go_Interact.SetShown(b_IsLooking = isAimedAt);
        if (!b_IsLooking)
            return;

        go_Interact.Rotation = Rotations.Facing(go_Interact.Position - t_CameraController.Position);
        if (Stage.Ui.WasKeyPressed(SetOffKey))
            PVO_Interacted();
    }
}
