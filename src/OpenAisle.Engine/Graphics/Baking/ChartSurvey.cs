/*
 * Turns the triangles of a chart into one spot for each texel: where light is to be measured and
 * which way the surface faces there. Run first has Cover lay each triangle over the chart's grid,
 * where Nearest decides how close a texel is and SpotOn makes the spot. Only when all triangles
 * are done does a second pass hand out ray patterns and test which neighbouring spots see each
 * other. ChartFilter later relies on those flags when it mixes texels.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Finds the spot on the scenery for each texel of a chart.</summary>
internal static class ChartSurvey
{
    /// <summary>How far a spot floats over its surface.</summary>
    private const float Lift = 0.012f;

    /// <summary>How far it keeps from a triangle's edge, where it might lie exactly in the plane of a wall.</summary>
    private const float Inset = 0.006f;

    /// <summary>A texel further than this many texels from every triangle never shows.</summary>
    private const float Bleed = 1.5f;

    public static void Run(Chart chart, Spot[] spots, Scenery scenery)
    {
        var gaps = new float[chart.Width * chart.Height];
        // Starting at Bleed rather than infinity makes it the limit: a texel 1.5 or more away from
        // all triangles keeps the spot it came with.
        Array.Fill(gaps, Bleed);
        for (var first = 0; first < chart.Corners.Length; first += 3)
            Cover(chart, chart.Corners.AsSpan(first, 3), gaps, spots);

        // A side that ChartFilter will not smooth must not vary its ray patterns either, since
        // nothing would even out the differences between its texels.
        var (wide, tall) = (ChartFilter.Smooths(chart.Width), ChartFilter.Smooths(chart.Height));
        for (var row = 0; row < chart.Height; row++)
        {
            for (var column = 0; column < chart.Width; column++)
            {
                ref var spot = ref spots[chart.Texel(column, row)];
                var (x, y) = (wide ? column : 0, tall ? row : 0);
                // Neighbours get different hands, 0 to 3 in blocks of two by two, so that
                // smoothing blends their patterns. Column 3, row 1 gives 1 + 2 = 3.
                spot.DirectHand = (byte)(x % 2 + y % 2 * 2);
                // The same in blocks of three by three, 0 to 8: column 4, row 2 gives 1 + 6 = 7.
                spot.AmbientHand = (byte)(x % 3 + y % 3 * 3);
                // The flag is false in the last column, so the filter can step to the next texel
                // without leaving the row.
                spot.SeesAcross = wide && column + 1 < chart.Width && Sees(spot, spots[chart.Texel(column + 1, row)]);
                spot.SeesDown = tall && row + 1 < chart.Height && Sees(spot, spots[chart.Texel(column, row + 1)]);
            }
        }

        // The direction is the whole way between the spots, so a reach of 1 ends the ray at the
        // other spot.
        bool Sees(in Spot from, in Spot to) =>
            from.IsUsed && to.IsUsed && !scenery.Blocks(from.Position, to.Position - from.Position, 1);
    }

    /// <summary>Gives the triangle every texel that is nearer to it than to the triangles before it.</summary>
    private static void Cover(Chart chart, ReadOnlySpan<Vertex> corners, float[] gaps, Spot[] spots)
    {
        var a = chart.GridAt(corners[0].Position);
        var b = chart.GridAt(corners[1].Position);
        var c = chart.GridAt(corners[2].Position);
        // The box of texels to try, cut to the grid. Corners from 2.3 to 4.6 across try columns 2
        // to 5, so texels just outside the triangle get a chance too.
        var min = Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), Vector2.Zero);
        var max = Vector2.Max(a, Vector2.Max(b, c)) + Vector2.One;
        for (var row = (int)min.Y; row <= Math.Min(max.Y, chart.Height - 1); row++)
        {
            for (var column = (int)min.X; column <= Math.Min(max.X, chart.Width - 1); column++)
            {
                var (weights, gap) = Nearest(new Vector2(column, row), a, b, c);
                // Strictly nearer, so the earlier triangle wins a tie, and a texel inside one
                // triangle, with a gap of 0, is never taken over by a later one.
                if (gap < gaps[row * chart.Width + column])
                {
                    gaps[row * chart.Width + column] = gap;
                    spots[chart.Texel(column, row)] = SpotOn(corners, weights);
                }
            }
        }
    }

    private static Spot SpotOn(ReadOnlySpan<Vertex> corners, Vector3 weights)
    {
        var (a, b, c) = (corners[0], corners[1], corners[2]);
        var position = a.Position * weights.X + b.Position * weights.Y + c.Position * weights.Z;
        var normal = Vector3.Normalize(a.Normal * weights.X + b.Normal * weights.Y + c.Normal * weights.Z);
        // Corner normals that cancel out have no direction and normalize to NaN. Such a texel gets
        // an empty spot instead of spreading NaN through the light.
        return float.IsFinite(normal.X)
            ? new Spot
            {
                Position = position.Toward((a.Position + b.Position + c.Position) / 3, Inset) + normal * Lift,
                Normal = normal,
            }
            : default;
    }

    /// <summary>The triangle's nearest point, as weights of its corners, and how far off that is.</summary>
    private static (Vector3 Weights, float Gap) Nearest(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        (a, b, c) = (a - point, b - point, c - point);
        // With the point as origin, each cross product is twice the signed area opposite a corner.
        // Dividing by their sum also cancels the sign, so either winding works. A triangle without
        // area fails the test below and goes on to the edges.
        var weights = new Vector3(Vector2.Cross(b, c), Vector2.Cross(c, a), Vector2.Cross(a, b));
        weights /= Vector3.Sum(weights);
        if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero))
            return (weights, 0);

        // If no edge gives a usable distance, this gap stays, and Cover turns the triangle down.
        var best = (Weights: Vector3.UnitX, Gap: float.MaxValue);
        TryEdge(a, b, Vector3.UnitX, Vector3.UnitY);
        TryEdge(b, c, Vector3.UnitY, Vector3.UnitZ);
        TryEdge(c, a, Vector3.UnitZ, Vector3.UnitX);
        return best;

        void TryEdge(Vector2 from, Vector2 to, Vector3 fromWeights, Vector3 toWeights)
        {
            // Projects the point, now the origin, onto the edge. From (-1, 2) to (3, 2) gives 4 /
            // 16 = 0.25 and a gap of 2. An edge without length gives NaN, which loses the
            // comparison below.
            var along = Math.Clamp(Vector2.Dot(from, from - to) / Vector2.DistanceSquared(from, to), 0, 1);
            var gap = Vector2.Lerp(from, to, along).Length();
            if (gap < best.Gap)
                best = (Vector3.Lerp(fromWeights, toWeights, along), gap);
        }
    }
}
