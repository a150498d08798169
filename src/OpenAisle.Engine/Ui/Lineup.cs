/*
 * Sets the members of a row or column one after another along an axis, with Spacing between them.
 * ShareOut decides each member's length and leaves it in lengths, at the same index as in Members.
 * Measuring needs that only for a row, where the width a member gets can change its height;
 * placing runs it again for the actual room, so lengths holds good only for the pass that filled
 * it.
 */
namespace OpenAisle.Engine.Ui;

/// <summary>A row or a column. Each child is as long as it asks to be, or grows into what the others leave.</summary>
public abstract class Lineup : Arrangement
{
    private readonly List<float> lengths = [];
    /// <summary>
    /// Index into a Vector2, 0 for X and 1 for Y, so 1 - axis is the direction across the line.
    /// </summary>
    private readonly int axis;

    private protected Lineup(bool horizontal) => axis = horizontal ? 0 : 1;

    /// <summary>Where each child goes across the line.</summary>
    public Alignment Across { get; set => Set(ref field, value); } = Alignment.Stretch;

    private bool IsRow => axis == 0;

    private float Gaps => Spacing * (Members.Count - 1);

    private protected override Vector2 MeasureMembers(float widest)
    {
        if (IsRow)
            ShareOut(new Vector2(widest, 0));

        var size = Vector2.Zero;
        for (var i = 0; i < Members.Count; i++)
        {
            var wanted = Layout.RoomWantedBy(Members[i], IsRow ? lengths[i] : widest);
            size[axis] += wanted[axis];
            size[1 - axis] = MathF.Max(size[1 - axis], wanted[1 - axis]);
        }

        size[axis] += Gaps;
        return size;
    }

    private protected override void PlaceMembers(Layout layout, Rect room, in Spot spot)
    {
        var spare = ShareOut(room.Size);
        // Members that overflow make spare negative, which moves the start back by the same share.
        var next = room.Min[axis] + spare * Along.Share();
        for (var i = 0; i < Members.Count; i++)
        {
            var size = room.Size;
            size[axis] = lengths[i];
            // Asked with the width it will really get: its own length in a row, the room's width
            // in a column.
            if (Across != Alignment.Stretch)
                size[1 - axis] = MathF.Min(size[1 - axis], Layout.RoomWantedBy(Members[i], size.X)[1 - axis]);

            // Under Stretch both sizes across are equal, so the offset there is zero whatever the
            // share.
            var corner = room.Min + (room.Size - size) * Across.Share();
            corner[axis] = next;
            layout.Place(Members[i], Rect.Between(corner, corner + size), spot);
            next += lengths[i] + Spacing;
        }
    }

    private static float GrowthOf(Node member) => Layout.Enabled<Placement>(member)?.Grow ?? 0;

    /// <summary>
    /// Also true without an enabled Placement, as the lookup then gives null.
    /// </summary>
    private static bool CanNarrow(Node member) => Layout.Enabled<Placement>(member)?.Width is null;

    /// <summary>Decides the length of each member, and returns the length that is left over.</summary>
    private float ShareOut(Vector2 room)
    {
        lengths.Clear();
        var (spare, growth) = (room[axis] - Gaps, 0f);
        foreach (var member in Members)
        {
            lengths.Add(GrowthOf(member) > 0 ? 0 : Layout.RoomWantedBy(member, room.X)[axis]);
            spare -= lengths[^1];
            growth += GrowthOf(member);
        }

        // A column keeps its lengths and reports the overflow as a negative number. Growing
        // members stay at 0.
        if (spare < 0)
            return IsRow ? Narrow(-spare) : spare;

        // In a room of 300 with Spacing 10, a member of 80 beside two that grow by 1 and 3 leaves
        // 200, shared as 50 and 150.
        for (var i = 0; i < Members.Count; i++)
        {
            if (GrowthOf(Members[i]) is > 0 and var share)
                lengths[i] = spare * share / growth;
        }

        return growth > 0 ? 0 : spare;
    }

    // The widest gives way first, so that a long text wraps and the short one beside it does not.
    private float Narrow(float excess)
    {
        var widest = -1;
        for (var i = 0; i < Members.Count; i++)
        {
            if (CanNarrow(Members[i]) && (widest < 0 || lengths[i] > lengths[widest]))
                widest = i;
        }

        // With lengths 100 and 50, an excess of 30 gives 70 and 50. An excess of 60 is over half
        // the widest, so NarrowAll scales both, to 60 and 30.
        if (widest >= 0 && excess <= lengths[widest] / 2)
        {
            lengths[widest] -= excess;
            return 0;
        }

        return NarrowAll(excess);
    }

    private float NarrowAll(float excess)
    {
        var flexible = 0f;
        for (var i = 0; i < Members.Count; i++)
            flexible += CanNarrow(Members[i]) ? lengths[i] : 0;

        // Lengths that cannot absorb the excess drop to 0, and 40 against an excess of 60 returns
        // -20.
        var kept = flexible > excess ? 1 - excess / flexible : 0;
        for (var i = 0; i < Members.Count; i++)
            lengths[i] *= CanNarrow(Members[i]) ? kept : 1;

        return MathF.Min(0, flexible - excess);
    }
}
