namespace OpenAisle.Game.Interaction;

/// <summary>Shows where the carried box would land, and lets it be dropped only where it fits.</summary>
public sealed class BoxRaycasting : PlacementPreview
{
    private const float FollowSeconds = 0.1f;

    public List<MeshRenderer> boxRenderers { get; } = [];

    // A box aimed at a place goes into it, so a place that holds another box would have it put down inside that one.
    public static bool TakesBox(RayHit hit) => hit.Collider.Exists()
        && hit.Collider.Node.Layer is InteractionLayer.Floor or InteractionLayer.OtherSurface
            or InteractionLayer.StockBox or InteractionLayer.InsideFloor
        && PlaceAt(hit)?.HasRoomFor(Hub.GlobalBoxData) != false;

    /// <summary>The place in a rack that was hit, itself or by the box in it.</summary>
    public static BoxTrigger? PlaceAt(RayHit hit) =>
        hit.Collider.Exists() ? hit.Collider.Node.FindAbove<BoxTrigger>() : null;

    /// <summary>Where a box aimed at what was hit goes, if not onto the point hit: a place in a rack, or an opening.</summary>
    public static Node? DestinationOf(RayHit hit) => PlaceAt(hit)?.Node ?? DropOpening.Of(hit);

    protected override bool IsBlockedBy(Node other) =>
        other.Tag is not (Tags.Box or Tags.BoxSnapTrigger or Tags.BoxShelfGhost);

    protected override void OnFrame()
    {
        var isOnSurface = TakesBox(Raycasting.hit);
        var place = DestinationOf(Raycasting.hit);
        if (isOnSurface)
        {
            Node.MoveTo(place?.Position ?? Raycasting.hit.Point, FollowSeconds, Ease.Linear);
            Node.Rotation = place?.Rotation ?? Quaternion.Identity;
        }

        // A box always fits a place, whatever the preview brushes on its way in.
        var isBlocked = colliding && place is null;
        Hub.dropButton.Interactable = isOnSurface && !isBlocked;
        if (isOnSurface && isBlocked)
            return;

        foreach (var renderer in boxRenderers)
            renderer.Enabled = isOnSurface;
    }
}
