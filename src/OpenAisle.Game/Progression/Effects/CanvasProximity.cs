/*
 * Measures the player's distance from this node, not from each canvas, so the whole group switches
 * together. The player is taken from the Hub once, on the first run, and must be there by then.
 */
namespace OpenAisle.Game.Progression;

/// <summary>Shows canvases only while the player is near enough to read them.</summary>
public sealed class CanvasProximity : Component
{
    private const float checkInterval = 0.1f;

    private CapsuleWalker? player;
    private float checkTimer;

    public float visibilityDistance { get; init; }

    public FlatSurface?[] canvasGroup { get; init; } = [];

    protected override void OnFirstRun() => player = Hub.playerCharacterController;

    protected override void OnFrame()
    {
        checkTimer += Stage.Clock.Delta;
        // Limits the check to about ten times a second.
        if (checkTimer < checkInterval)
            return;

        checkTimer = 0;
        var distance = Vector3.Distance(player!.Node.Position, Node.Position);
        foreach (var canvas in canvasGroup)
            canvas?.Enabled = distance <= visibilityDistance;
    }
}
