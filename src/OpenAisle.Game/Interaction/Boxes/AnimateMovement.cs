/*
 * Each frame moves the sway layer's weight part of the way towards 1 while the player has any
 * velocity, else towards 0.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>Lets the carrying hands sway while the player moves.</summary>
public sealed class AnimateMovement : Component
{
    private const int SwayLayer = 1;

    public float lerpSpeed { get; set; } = 1;

    protected override void OnFrame()
    {
        var target = Hub.playerCharacterController.Velocity == Vector3.Zero ? 0 : 1;
        var weight = Hub.BoxHandAnimator.LayerWeight(SwayLayer);
        // The clamp keeps a long frame from overshooting the target.
        var step = Math.Clamp(lerpSpeed * Stage.Clock.Delta, 0, 1);
        Hub.BoxHandAnimator.SetLayerWeight(SwayLayer, float.Lerp(weight, target, step));
    }
}
