namespace OpenAisle.Content.People.Movement;

/// <summary>How the feet of one gait move. A cycle is two steps, and begins as the heel strikes.</summary>
/// <param name="Grounded">The share of the cycle for which a foot is on the ground.</param>
/// <param name="Lift">How high a foot rises on its way forward.</param>
/// <param name="PushOff">The degrees by which a foot is on its toes as it leaves the ground.</param>
internal sealed record Stride(float Speed, float Seconds, float Grounded, float Lift, float PushOff)
{
    private const float HeelStrike = -16;

    /// <summary>The share of its way over the ground that a foot spends ahead of the hips.</summary>
    private const float Lead = 0.45f;

    /// <summary>Places both feet. On the ground, each goes back exactly as fast as the person goes forward.</summary>
    public Posture Step(Posture posture, float phase) =>
        Place(Place(posture, Side.Left, phase % 1), Side.Right, (phase + 0.5f) % 1);

    private static float Smooth(float share) => Ease.InOutSine.At(Math.Clamp(share, 0, 1));

    private Posture Place(Posture posture, Side side, float phase)
    {
        var travel = Speed * Seconds * Grounded;
        if (phase < Grounded)
        {
            var down = phase / Grounded;
            var rising = Math.Max(0, 2 * down - 1);
            var roll = HeelStrike * (1 - Smooth(4 * down)) + PushOff * rising * rising;
            return posture.Foot(side, travel * (Lead - down), roll: roll);
        }

        var up = (phase - Grounded) / (1 - Grounded);
        return posture.Foot(
            side,
            travel * (Lead - 1 + Smooth(up)),
            Lift * MathF.Sin(MathF.PI * up) * (1.4f - 0.8f * up),
            float.Lerp(PushOff, HeelStrike, Smooth(up)));
    }
}
