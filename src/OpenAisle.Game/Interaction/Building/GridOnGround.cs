namespace OpenAisle.Game.Interaction;

/// <summary>The grid that furniture stands on.</summary>
public sealed class GridOnGround : Component
{
    private Vector3 groundMin;

    /// <summary>The floor, at whose corner the grid begins. It goes on beyond it.</summary>
    public MeshRenderer groundRenderer { get; set; } = null!;

    public float gridSize { get; set; } = 1;

    /// <summary>The middle of the cell that a point is in, at the point's height.</summary>
    public Vector3 Snap(Vector3 point) => new(Snap(point.X, groundMin.X), point.Y, Snap(point.Z, groundMin.Z));

    protected override void OnFirstRun() => groundMin = groundRenderer.WorldBounds.Min;

    private float Snap(float value, float start) => start + (MathF.Floor((value - start) / gridSize) + 0.5f) * gridSize;
}
