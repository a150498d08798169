/*
 * Builds the tree in the constructor: boxes the triangles, then divides their indices from the
 * root down into the branches and leaves that Trace walks. AddBranch splits its largest group
 * until its lanes are full or what is left fits leaves, then calls itself for groups still too
 * big. The root is added first, so it is branch 0, where Trace begins. Triangles stay where they
 * are in the array; groups and leaves hold indices into it.
 */
namespace OpenAisle.Engine.Graphics.Baking;

internal sealed partial class TriangleTree
{
    private const int Bins = 12;

    /// <summary>
    /// Inside out, so that including a first box gives just that box.
    /// </summary>
    private static readonly Bounds Empty = new(new Vector3(1e9f), new Vector3(-1e9f));

    private readonly Triangle[] triangles;
    private readonly Bounds[] boxes;

    public TriangleTree(Triangle[] triangles)
    {
        this.triangles = triangles;
        boxes = Array.ConvertAll(triangles, triangle => triangle.Bounds.Grown(1e-4f));
        AddBranch(GroupOf([.. Enumerable.Range(0, triangles.Length)]));
    }

    private static float Area(Bounds box)
    {
        // Half the surface, which is enough for comparing. The clamp makes an inside-out box count
        // as zero.
        var size = Vector3.Max(box.Size, Vector3.Zero);
        return size.X * size.Y + size.Y * size.Z + size.Z * size.X;
    }

    private int AddBranch(Group whole)
    {
        List<Group> groups = [whole];
        // MaxBy gives null once every group fits a leaf, which ends the loop early.
        while (groups.Count < Lanes.Count && groups.Where(g => !g.FitsLeaf).MaxBy(g => Area(g.Box)) is { } largest)
        {
            groups.Remove(largest);
            groups.AddRange(Split(largest.Members).Select(GroupOf));
        }

        var (index, children) = (branches.Count, new int[groups.Count]);
        // Added before its children, so that it keeps its index while they append their own
        // branches. The array is filled in afterwards.
        branches.Add(new Branch(
            Lanes.Of(groups.Select(group => group.Box.Min)),
            Lanes.Of(groups.Select(group => group.Box.Max)),
            children));
        for (var i = 0; i < groups.Count; i++)
            children[i] = groups[i].FitsLeaf ? ~AddLeaf(groups[i].Members) : AddBranch(groups[i]);
        return index;
    }

    private int AddLeaf(int[] members)
    {
        Lanes Each(Func<Triangle, Vector3> part) => Lanes.Of(members.Select(member => part(triangles[member])));
        leaves.Add(new Leaf(Each(t => t.A), Each(t => t.B - t.A), Each(t => t.C - t.A), members));
        return leaves.Count - 1;
    }

    /// <summary>
    /// Cuts where the halves' areas times their counts is least: that is what a ray costs on average.
    /// </summary>
    private int[][] Split(int[] members)
    {
        var centers = members.Aggregate(Empty, (all, member) => all.Including(boxes[member].Center));
        // The small addend avoids dividing by zero where all centres agree on an axis; they then
        // share bin 0.
        var scale = new Vector3(Bins) / (centers.Size + new Vector3(1e-3f));
        int Bin(int member, int axis) => Math.Min(Bins - 1, (int)((boxes[member].Center - centers.Min) * scale)[axis]);

        var best = (Cost: float.MaxValue, Axis: -1, Cut: 0);
        Span<(Bounds Box, int Count)> bins = stackalloc (Bounds, int)[Bins];
        for (var axis = 0; axis < 3; axis++)
        {
            bins.Fill((Empty, 0));
            foreach (var member in members)
            {
                ref var bin = ref bins[Bin(member, axis)];
                bin = (bin.Box.Including(boxes[member]), bin.Count + 1);
            }

            for (var cut = 1; cut < Bins; cut++)
            {
                var cost = Cost(bins[..cut]) + Cost(bins[cut..]);
                if (cost < best.Cost)
                    best = (cost, axis, cut);
            }
        }

        // No axis is chosen when every cut leaves a side empty, as when all centres coincide.
        // Halving the list still makes both parts smaller, so the recursion ends.
        return best.Axis < 0
            ? [members[..(members.Length / 2)], members[(members.Length / 2)..]]
            : [Array.FindAll(members, IsBefore), Array.FindAll(members, member => !IsBefore(member))];

        bool IsBefore(int member) => Bin(member, best.Axis) < best.Cut;
    }

    private static float Cost(ReadOnlySpan<(Bounds Box, int Count)> bins)
    {
        var (box, count) = (Empty, 0);
        foreach (var bin in bins)
            (box, count) = (box.Including(bin.Box), count + bin.Count);
        // Infinity is not below the starting best, so a cut with an empty side is never taken.
        return count == 0 ? float.PositiveInfinity : Area(box) * count;
    }

    private Group GroupOf(int[] members) =>
        new(members, members.Aggregate(Empty, (all, member) => all.Including(boxes[member])));

    private sealed record Group(int[] Members, Bounds Box)
    {
        public bool FitsLeaf => Members.Length <= Lanes.Count;
    }
}
