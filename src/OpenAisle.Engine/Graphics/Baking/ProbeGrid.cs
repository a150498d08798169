/*
 * Stores probes evenly through a box and blends the eight around a point into one sample.
 * ProbeSurvey fills Probes, using PositionOf to place them and Neighbors to spread light into
 * buried ones; LightAt is only meaningful after that. IndexOf and CellOf are each other's inverse
 * and fix the order of the array.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Probes in rows, columns and layers, between which the light is blended.</summary>
internal sealed class ProbeGrid
{
    private const float Spacing = 0.9f;

    /// <summary>How far behind a surface a probe's say has faded out. Less than a wall is thick.</summary>
    private const float Fade = 0.15f;

    /// <summary>The say that a probe keeps even then, for a point that no probe can see.</summary>
    private const float LeastTrust = 0.001f;

    private readonly Vector3 origin;
    private readonly Vector3 step;
    private readonly Vector3 counts;

    public ProbeGrid(Bounds space)
    {
        // At least two each way, because LightAt reads a cell and the one after it. A side of 4.5
        // gets 5 probes.
        counts = Vector3.Max(Vector3.Round(space.Size / Spacing), new Vector3(2));
        step = space.Size / counts;
        // Probes sit in the middle of their cells, so the outermost are half a step inside the
        // box.
        origin = space.Min + step / 2;
        Probes = new Probe[(int)(counts.X * counts.Y * counts.Z)];
    }

    public Probe[] Probes { get; }

    public Vector3 PositionOf(int index) => origin + CellOf(index) * step;

    public IEnumerable<int> Neighbors(int index) =>
        new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ }
            .Select(way => CellOf(index) + way)
            .Where(new Bounds(Vector3.Zero, counts - Vector3.One).Contains)
            .Select(IndexOf);

    public LightSample LightAt(Vector3 point)
    {
        // A point outside the grid takes the light at its edge.
        var place = Vector3.Clamp((point - origin) / step, Vector3.Zero, counts - Vector3.One);
        // Keeps the second cell inside the grid: with 5 probes, place 4 starts at 3 and gives cell
        // 4 the full weight.
        var first = Vector3.Min(Vector3.Truncate(place), counts - new Vector3(2));
        var (ambient, direct, direction, total) = (Vector3.Zero, Vector3.Zero, Vector3.Zero, 0f);
        for (var corner = 0; corner < 8; corner++)
        {
            // The bits of the corner choose the cell: 5 is one on in X and Z, none in Y.
            var cell = first + new Vector3(corner & 1, corner >> 1 & 1, corner >> 2);
            var (light, room) = Probes[IndexOf(cell)];
            var offset = (place - cell) * step;
            // How far the point lies outside the box that the probe can see, and 0 within it.
            var hidden = Vector3.Distance(offset, Vector3.ClampNative(offset, room.Min, room.Max));
            var nearness = Vector3.One - Vector3.Abs(place - cell);
            // A point 0.06 out of sight keeps 0.6 of the weight. LeastTrust keeps the total above
            // zero for the division below.
            var weight = nearness.X * nearness.Y * nearness.Z * Math.Max(1 - hidden / Fade, LeastTrust);
            ambient += light.Ambient * weight;
            direct += light.Direct * weight;
            direction += light.Direction * weight;
            total += weight;
        }

        return new LightSample(ambient / total, direct / total, direction / total);
    }

    /// <summary>
    /// X runs fastest, then Y, then Z. With counts (5, 2, 3), cell (1, 1, 2) is 1 + 5 * (1 + 2 * 2)
    /// = 26.
    /// </summary>
    private int IndexOf(Vector3 cell) => (int)(cell.X + counts.X * (cell.Y + counts.Y * cell.Z));

    private Vector3 CellOf(int index) =>
        new(index % (int)counts.X, index / (int)counts.X % (int)counts.Y, index / (int)(counts.X * counts.Y));
}
