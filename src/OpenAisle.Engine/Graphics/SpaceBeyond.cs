namespace OpenAisle.Engine.Graphics;

/// <summary>
/// The space beyond a sheet as an eye sees it: behind the sheet, and within the planes through the eye and the sheet's
/// four edges. A solid sheet hides it all; through an opening nothing else can be seen.
/// </summary>
internal readonly struct SpaceBeyond
{
    private readonly HalfSpace beyond;
    private readonly HalfSpace left;
    private readonly HalfSpace right;
    private readonly HalfSpace top;
    private readonly HalfSpace bottom;

    /// <param name="depth">How far behind the sheet the space starts; less than nothing starts it before the sheet.</param>
    public SpaceBeyond(Vector3 eye, Sheet sheet, float depth)
    {
        var (center, across, along) = sheet;
        var area = Vector3.Cross(across, along);
        var away = Vector3.Normalize(area) * MathF.CopySign(1, Vector3.Dot(area, center - eye));
        beyond = new HalfSpace(center + away * depth, away);
        (left, right) = (Edge(-across, along), Edge(across, along));
        (top, bottom) = (Edge(along, across), Edge(-along, across));
        ApparentSize = MathF.Abs(Vector3.Dot(area, center - eye)) / MathF.Pow(Vector3.Distance(center, eye), 3);

        HalfSpace Edge(Vector3 offset, Vector3 direction)
        {
            var normal = Vector3.Cross(center + offset - eye, direction);
            return new HalfSpace(eye, Vector3.Dot(normal, offset) > 0 ? -normal : normal);
        }
    }

    /// <summary>Grows with the share of the view that the sheet covers.</summary>
    public float ApparentSize { get; }

    /// <summary>Whether all of a box is in the space.</summary>
    public bool Holds(Vector3 center, Vector3 half) =>
        left.Holds(center, half) && right.Holds(center, half) && beyond.Holds(center, half)
        && top.Holds(center, half) && bottom.Holds(center, half);

    /// <summary>Whether a box may reach into the space. It may say so of a box that only comes near.</summary>
    public bool Touches(Vector3 center, Vector3 half) =>
        left.Touches(center, half) && right.Touches(center, half) && beyond.Touches(center, half)
        && top.Touches(center, half) && bottom.Touches(center, half);
}
