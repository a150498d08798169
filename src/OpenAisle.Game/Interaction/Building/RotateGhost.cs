/*
 * Turns the ghost one quarter at a time: Turn raises Hub.rotateHappen, Reset lowers it when the
 * turn ends, and presses in between are dropped.
 */
namespace OpenAisle.Game.Interaction;

/// <summary>The two buttons that turn the ghost, a quarter at a time.</summary>
public sealed class RotateGhost : Component
{
    public float rotateDuration { get; set; } = 0.5f;

    public void Rotate90() => Turn(90);

    public void RotateMinus90() => Turn(-90);

    public void Reset() => Hub.rotateHappen = false;

    private void Turn(float degrees)
    {
        if (Hub.rotateHappen || !Hub.globalGhost.Exists())
            return;

        Hub.rotateHappen = true;
        // RaycastGhost offers Place again only after rotateHappen is down.
        Hub.ghostPlace.Hide();
        var ghost = Hub.globalGhost.Node;
        ghost.TurnTo(Rotations.Yaw(degrees) * ghost.Rotation, rotateDuration, Ease.OutQuad, Reset);
    }
}
