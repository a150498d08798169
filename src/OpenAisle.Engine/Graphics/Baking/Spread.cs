namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>
/// Points spread evenly over a disc, like the seeds of a sunflower. They are dealt into hands: neighbouring texels take
/// different hands, so that smoothing them is as good as each having cast all the rays.
/// </summary>
internal sealed class Spread
{
    private const float GoldenAngle = 2.3999632f;

    private readonly Vector3[][] hands;

    public Spread(int pointsInHand, int handCount)
    {
        hands = [.. Enumerable.Range(0, handCount).Select(hand =>
            Enumerable.Range(0, pointsInHand).Select(point => Point(hand, point)).ToArray())];

        Vector3 Point(int hand, int point)
        {
            var area = (point + ((hand + handCount / 2) % handCount + 0.5f) / handCount) / pointsInHand;
            var (sin, cos) = MathF.SinCos(point * GoldenAngle + hand * 5 * MathF.Tau / handCount);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(area), MathF.Sqrt(1 - area));
        }
    }

    /// <summary>
    /// Z lifts each point onto a dome, which gives directions as dense as their light counts on a surface.
    /// </summary>
    public Vector3[] this[int hand] => hands[hand];

    /// <summary>
    /// Turns Z to the axis. Axes that are nearly the same give nearly the same turn, but for one odd one.
    /// </summary>
    public static Matrix4x4 Around(Vector3 axis)
    {
        var x = Vector3.Normalize(Vector3.Cross(axis, new Vector3(0.31f, 0.83f, 0.47f)));
        return Matrix4x4.Create(x.AsVector4(), Vector3.Cross(axis, x).AsVector4(), axis.AsVector4(), Vector4.UnitW);
    }
}
