/*
 * Finds what a ray meets by walking the tree with a stack of its own instead of recursion. Trace
 * takes the top child, passes over it if a nearer hit is already known, and otherwise tests all
 * its boxes or triangles at once through Branch.Meet or Leaf.Meet. Each hit shortens the distance,
 * which rules out more of the boxes still waiting. Tracing changes neither list, and its stack is
 * local to the call.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Boxes within boxes, eight to a branch, that find the triangle which a ray meets.</summary>
internal sealed partial class TriangleTree
{
    public const int Nothing = -1;
    /// <summary>
    /// Opening a branch takes one entry off and puts back at most eight, a gain of seven a level,
    /// so 36 levels need 1 + 7 × 36 = 253 places.
    /// </summary>
    private const int MostWaiting = 256;

    private readonly List<Branch> branches = [];
    private readonly List<Leaf> leaves = [];

    /// <summary>
    /// Reach is this method's own copy, so the caller does not see it shortened.
    /// </summary>
    public bool Blocks(Vector3 origin, Vector3 direction, float reach) =>
        Trace(origin, direction, ref reach, anyWillDo: true) != Nothing;

    /// <summary>The index of the nearest triangle within the distance, which is shortened to it.</summary>
    public int Nearest(Vector3 origin, Vector3 direction, ref float distance) =>
        Trace(origin, direction, ref distance, anyWillDo: false);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private int Trace(Vector3 origin, Vector3 direction, ref float distance, bool anyWillDo)
    {
        var (from, along) = (Lanes.All(origin), Lanes.All(direction));
        // Keeps a zero component from giving infinity, which times a zero offset would be NaN.
        // Larger components lose the addend in rounding.
        var inverse = Lanes.All(Vector3.One / (direction + new Vector3(1e-20f)));
        var waiting = default(Waiting);
        // The zeroed stack already holds the first entry: child 0, the root, entered at distance
        // 0.
        var (count, found) = (1, Nothing);
        while (count > 0)
        {
            var (next, entry) = waiting[--count];
            // The distance may have shrunk since this was put on. Those beneath may still begin
            // nearer, so the walk goes on.
            if (entry >= distance)
                continue;

            if (next < 0)
            {
                CollectionsMarshal.AsSpan(leaves)[~next].Meet(from, along, ref distance, ref found);
                if (anyWillDo && found != Nothing)
                    break;
                continue;
            }

            ref var branch = ref CollectionsMarshal.AsSpan(branches)[next];
            // Sorting stops here, leaving older entries in place. Entries of 5, 2 and 7 end up as
            // 7, 5, 2, with 2 taken next.
            var first = count;
            for (var met = branch.Meet(from, inverse, distance, out var entries); met != 0; met &= met - 1)
            {
                // The nearest box ends up on top, since a hit in it spares the others.
                var (lane, place) = (BitOperations.TrailingZeroCount(met), count++);
                for (; place > first && waiting[place - 1].Entry < entries[lane]; place--)
                    waiting[place] = waiting[place - 1];
                waiting[place] = (branch.Children[lane], entries[lane]);
            }
        }

        return found;
    }

    /// <summary>
    /// Repeats its one field in place, so a trace allocates nothing on the heap.
    /// </summary>
    [InlineArray(MostWaiting)]
    private struct Waiting
    {
        private (int Child, float Entry) first;
    }

    /// <summary>A child is the index of a branch, or the complement of that of a leaf.</summary>
    private readonly struct Branch(Lanes min, Lanes max, int[] children)
    {
        /// <summary>
        /// Masks off lanes without a child: three children give binary 111.
        /// </summary>
        private readonly uint used = (1u << children.Length) - 1;

        public int[] Children => children;

        /// <summary>A bit for each box that the ray enters within the distance.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public uint Meet(in Lanes from, in Lanes inverse, float distance, out Vector256<float> entries)
        {
            // Distances along the ray to each box's two planes per axis. The ray is inside from
            // the last entry to the first exit; taking the lesser and greater of each pair allows
            // for negative directions. An origin within the box gives entry 0.
            var low = (min - from) * inverse;
            var high = (max - from) * inverse;
            entries = Vector256.MaxNative(
                Vector256.MaxNative(Vector256.MinNative(low.X, high.X), Vector256.MinNative(low.Y, high.Y)),
                Vector256.MaxNative(Vector256.MinNative(low.Z, high.Z), Vector256<float>.Zero));
            var exits = Vector256.MinNative(
                Vector256.MinNative(Vector256.MaxNative(low.X, high.X), Vector256.MaxNative(low.Y, high.Y)),
                Vector256.MinNative(Vector256.MaxNative(low.Z, high.Z), Vector256.Create(distance)));
            return Vector256.LessThanOrEqual(entries, exits).ExtractMostSignificantBits() & used;
        }
    }

    private readonly struct Leaf(Lanes corner, Lanes side, Lanes otherSide, int[] triangles)
    {
        /// <summary>Triangles are a hair larger than they are, so that no ray slips between two.</summary>
        private const float Overlap = 1e-5f;

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public void Meet(in Lanes from, in Lanes along, ref float distance, ref int found)
        {
            var offset = from - corner;
            var p = Lanes.Cross(along, otherSide);
            var q = Lanes.Cross(offset, side);
            // Its sign follows the side the ray comes from, so both faces can be hit. A ray
            // parallel to the triangle divides by zero, and the infinities or NaNs that follow
            // fail the tests below.
            var scale = Vector256<float>.One / Lanes.Dot(side, p);
            var u = Lanes.Dot(offset, p) * scale;
            var v = Lanes.Dot(along, q) * scale;
            var distances = Lanes.Dot(otherSide, q) * scale;
            var inside = Vector256.GreaterThan(Vector256.MinNative(u, v), Vector256.Create(-Overlap))
                & Vector256.LessThan(u + v, Vector256.Create(1 + Overlap))
                & Vector256.GreaterThan(distances, Vector256<float>.Zero);
            for (var met = inside.ExtractMostSignificantBits(); met != 0; met &= met - 1)
            {
                var lane = BitOperations.TrailingZeroCount(met);
                // The distance falls as lanes are tried, so the nearest wins, and of equals the
                // first found stays.
                if (distances[lane] < distance)
                    (distance, found) = (distances[lane], triangles[lane]);
            }
        }
    }
}
