namespace OpenAisle.Engine.Navigation;

/// <summary>A box that agents walk around, at whatever height it is. It has nothing to do with colliders.</summary>
public sealed class Obstacle : GroundShape
{
    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>An agent that has no way round goes through furniture sooner than through a wall.</summary>
    public bool IsWall { get; init; }

    private protected override Vector3 Extent => Size;

    protected override void OnDisable() => Stage.Navigation.Redo(Footprint);
}
