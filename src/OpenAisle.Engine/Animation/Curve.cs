namespace OpenAisle.Engine.Animation;

/// <summary>
/// A smooth line through keyed values, which never swings beyond them and stays put between equal ones.
/// </summary>
internal sealed class Curve
{
    private readonly float[] times;
    private readonly Vector3[] values;
    private readonly Vector3[] slopes;

    /// <summary>Without a loop length, the curve eases out of its first key and into its last.</summary>
    public Curve(SortedList<float, Vector3> keys, float? loopLength)
    {
        List<(float Time, Vector3 Value)> points = [.. keys.Select(key => (key.Key, key.Value))];
        if (loopLength is { } length)
        {
            var lap = points.FindAll(point => point.Time < points[0].Time + length);

            // With laps before and after it, the seam is a stretch like any other.
            points = [.. from n in Enumerable.Range(-2, 5) from key in lap select (key.Time + n * length, key.Value)];
        }

        times = [.. points.Select(point => point.Time)];
        values = [.. points.Select(point => point.Value)];
        slopes = new Vector3[times.Length];
        for (var i = 1; i < times.Length - 1; i++)
            slopes[i] = SlopeBetween(Gradient(i - 1), Gradient(i));
    }

    public Vector3 At(float time)
    {
        var next = times.AsSpan().BinarySearch(time);
        if (next >= 0)
            return values[next];

        next = ~next;
        if (next == 0 || next == times.Length)
            return values[Math.Max(next - 1, 0)];

        var last = next - 1;
        var span = times[next] - times[last];
        var t = (time - times[last]) / span;
        return values[last] + (values[next] - values[last]) * (t * t * (3 - 2 * t))
            + (slopes[last] * (1 - t) - slopes[next] * t) * (span * t * (1 - t));
    }

    // The harmonic mean, or level where the curve turns round.
    private static Vector3 SlopeBetween(Vector3 before, Vector3 after) =>
        (Vector3.Abs(before) * after + before * Vector3.Abs(after))
            / Vector3.Max(Vector3.Abs(before) + Vector3.Abs(after), new Vector3(1e-9f));

    private Vector3 Gradient(int key) => (values[key + 1] - values[key]) / (times[key + 1] - times[key]);
}
