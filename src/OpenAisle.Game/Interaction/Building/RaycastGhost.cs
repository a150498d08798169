namespace OpenAisle.Game.Interaction;

/// <summary>
/// The ghost of a piece of furniture. It follows the crosshair from cell to cell, and offers Place where it fits.
/// </summary>
public sealed class RaycastGhost : PlacementPreview
{
    private const float Speed = 0.2f;
    private const float ArrivedWithin = 0.005f;

    private GridOnGround? gridComponent;

    public List<MeshRenderer> myRenderers { get; } = [];

    /// <summary>How it looks when it is blocked, and when it can be placed.</summary>
    public IReadOnlyList<Material> materials { get; set; } = [];

    /// <summary>The template of the piece that Place makes, if it is of something that can be bought.</summary>
    public Node? myType { get; set; }

    /// <summary>It may stand in the storage room too.</summary>
    public bool canBeInside { get; set; }

    public Ease tweenEase { get; set; } = Ease.InOutSine;

    /// <summary>The crosshair last rested on floor of a kind that this piece may stand on.</summary>
    public bool IsOverFloor { get; private set; }

    protected override void OnFirstRun()
    {
        base.OnFirstRun();
        Hub.globalGhost = this;
        gridComponent = Stage.Running<GridOnGround>().First;
        Hub.PlaceItemButton.AddListener(() => Hub.spawnBox.SpawnCustomShelf(myType));
    }

    protected override void OnFrame()
    {
        if (Raycasting.hit is not { Collider.Node.Layer: var layer, Point: var point })
            return;

        IsOverFloor = layer == InteractionLayer.Floor || (layer == InteractionLayer.InsideFloor && canBeInside);
        var cell = gridComponent!.Snap(point);
        if (IsOverFloor || layer == InteractionLayer.OtherSurface)
            Node.MoveTo(cell, Speed, tweenEase);

        // Between two cells, or before it can feel what is in its way, it would be placed where nothing may stand.
        var fits = IsOverFloor && !colliding;
        var isSettled = !Hub.rotateHappen && myCollider.Enabled
            && Vector3.Distance(Node.Position, cell) < ArrivedWithin;
        Hub.ghostPlace.SetShown(fits && isSettled);
        if (fits && Hub.rotateHappen)
            return;

        foreach (var renderer in myRenderers)
            renderer.Material = materials[fits ? 1 : 0];
    }
}
