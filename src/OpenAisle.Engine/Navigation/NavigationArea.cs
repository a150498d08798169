namespace OpenAisle.Engine.Navigation;

/// <summary>A rectangle that can be walked on. Areas that touch or overlap join into one floor.</summary>
public sealed class NavigationArea : GroundShape
{
    /// <summary>The rectangle's sides along the node's X and Z.</summary>
    public Vector2 Size { get; set; }

    /// <summary>
    /// How many metres of detour a metre here is worth, from 1 up. Of two areas the smaller lies on top.
    /// </summary>
    public float Cost { get; init; } = 1;

    private protected override Vector3 Extent => Size.AtHeight(0);
}
