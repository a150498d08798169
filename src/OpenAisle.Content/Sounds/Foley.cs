using static OpenAisle.Content.Sounds.Synth;

namespace OpenAisle.Content.Sounds;

/// <summary>The noises of the things in a shop.</summary>
internal static class Foley
{
    /// <summary>A hollow box that is hit: a dull boom, and the slap of its side.</summary>
    public static float[] Cardboard(float pitch) => Mix(
        (0, 0.8f, Glide(0.22f, pitch * 1.6f, pitch)),
        (0, 1, Noise(0.2f).Band(pitch * 2.7f, 2.5f).Struck()),
        (0, 0.5f, Noise(0.08f).Band(pitch * 10, 0.9f).Struck()));

    public static float[] Knock(float pitch) => Mix(
        (0, 1, Ring(pitch, 0.17f, (1, 1, 1), (1.58f, 0.6f, 0.7f), (2.71f, 0.45f, 0.45f), (4.3f, 0.25f, 0.25f))),
        (0, 0.6f, Noise(0.025f).Band(pitch * 5, 1).Struck()));

    /// <summary>A latch, a catch or a key.</summary>
    public static float[] Click(float pitch) => Mix(
        (0, 0.6f, Ring(pitch, 0.05f, (1, 1, 1), (1.47f, 0.7f, 0.7f), (2.3f, 0.4f, 0.5f))),
        (0, 0.8f, Noise(0.018f).Band(pitch * 1.3f, 1).Struck()));

    public static float[] Coin(float pitch, float seconds) => Mix(
        (0, 1, Ring(pitch, seconds, (1, 0.7f, 1), (1.012f, 0.4f, 0.8f), (1.73f, 0.6f, 0.7f), (2.33f, 0.4f, 0.5f))),
        (0, 0.6f, Noise(0.012f).Band(pitch, 1).Struck()));

    /// <summary>A coin that is dropped, and bounces ever sooner and softer.</summary>
    public static float[] BouncingCoin(float pitch, float firstBounce, int bounces) =>
        Mix(Enumerable.Range(0, bounces + 1).Select(bounce =>
        {
            const float Springiness = 0.62f;
            var left = MathF.Pow(Springiness, bounce);
            return (firstBounce * (1 - left) / (1 - Springiness), left, Coin(pitch, 0.35f));
        }));

    public static float[] Paper(float seconds, float pitch) => Mix(
        (0, 1, Ticks(seconds, _ => 420, 1).Band(pitch, 1.1f).Swelling(0.35f)),
        (0, 0.45f, Noise(seconds).Sweep(pitch * 0.6f, pitch * 1.3f, 1).Swelling(0.6f)));

    /// <summary>One thing that slides over another, or through the air.</summary>
    public static float[] Swish(float seconds, float from, float to) => Noise(seconds).Sweep(from, to, 1.6f).Swelling();

    /// <summary>Rubber on paper, in one stroke.</summary>
    public static float[] Rub(float seconds, float rate) => Mix(
        (0, 1, Ticks(seconds, progress => rate * (0.8f + 0.4f * MathF.Sin(progress * MathF.PI)), 0.15f)
            .Band(1100, 2.5f).Swelling()),
        (0, 0.2f, Swish(seconds, 800, 1500)));

    /// <summary>A hinge sticks and slips, and the door's wood rings to it.</summary>
    public static float[] Creak(float seconds)
    {
        float[] Slips() => Ticks(seconds, p => 70 + 260 * MathF.Sin(p * 2.3f) + 18 * MathF.Sin(p * 19), 0.06f);
        return Mix((0, 1, Slips().Band(640, 9)), (0, 0.7f, Slips().Band(1130, 12)), (0, 0.3f, Slips().Band(2200, 10)))
            .Swelling(0.4f);
    }

    /// <summary>The rollers of a drawer.</summary>
    public static float[] Rollers(float seconds) => Mix(
        (0, 1, Ticks(seconds, progress => 60 + 110 * progress, 0.35f).Band(850, 4).Swelling(0.8f)),
        (0, 0.5f, Swish(seconds, 1400, 2600)));
}
