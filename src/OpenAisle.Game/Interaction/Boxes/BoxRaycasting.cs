namespace OpenAisle.Game.Interaction;

/// <summary>Shows where the carried box would land, and lets it be dropped only where it fits.</summary>
public sealed class BoxRaycasting : PlacementPreview
{
    private const float FollowSeconds = 0.1f;

    public List<MeshRenderer> boxRenderers { get; } = [];

    public static bool TakesBox(RayHit hit) => hit.Collider.Exists() && hit.Collider.Node.Layer
        is InteractionLayer.Floor or InteractionLayer.OtherSurface or InteractionLayer.StockBox or InteractionLayer.InsideFloor;

    protected override bool IsBlockedBy(Node other) => other.Tag is not (Tags.Box or Tags.BoxSnapTrigger or Tags.BoxShelfGhost);

    protected override void OnFrame()
    {
        var isOnSurface = TakesBox(Raycasting.hit);
        if (isOnSurface)
            Node.MoveTo(Raycasting.hit.Point, FollowSeconds, Ease.Linear);

        Hub.dropButton.Interactable = isOnSurface && !colliding;
        if (isOnSurface && colliding)
            return;

        foreach (var renderer in boxRenderers)
            renderer.Enabled = isOnSurface;
    }
}
