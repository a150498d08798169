using static OpenAisle.Content.Sounds.Synth;

namespace OpenAisle.Content.Sounds;

/// <summary>Things that play a note.</summary>
internal static class Instruments
{
    public static float[] Marimba(float pitch) =>
        Ring(pitch, 0.7f, (1, 1, 1), (3.98f, 0.25f, 0.25f), (9.2f, 0.05f, 0.08f));

    public static float[] Chime(float pitch) =>
        Ring(pitch, 1.1f, (1, 1, 1), (2, 0.12f, 0.6f), (2.76f, 0.2f, 0.35f), (5.4f, 0.06f, 0.15f));

    /// <summary>A small brass bell. Its two halves are never quite alike, which makes it shimmer.</summary>
    public static float[] Bell(float pitch) => Ring(
        pitch, 1.4f, (1, 1, 1), (1.004f, 0.5f, 0.9f), (2.32f, 0.5f, 0.5f), (2.33f, 0.3f, 0.5f), (4.1f, 0.2f, 0.25f));

    public static float[] Vibraphone(float pitch, float seconds) =>
        Ring(pitch, 3.2f, (1, 1, 1), (2, 0.1f, 0.5f), (4, 0.16f, 0.22f), (10, 0.015f, 0.04f)).HeldFor(seconds, 0.35f);

    /// <summary>A mellow electric piano.</summary>
    public static float[] Keys(float pitch, float seconds) =>
        Ring(pitch, 6, (1, 0.8f, 1), (1.003f, 0.2f, 1), (2, 0.32f, 0.55f), (3, 0.11f, 0.3f), (7, 0.025f, 0.06f))
            .HeldFor(seconds, 0.25f);

    /// <summary>A plucked double bass, with enough overtones to be heard on a small speaker.</summary>
    public static float[] Bass(float pitch, float seconds) =>
        Ring(pitch, 3, (1, 1, 1), (2, 0.55f, 0.6f), (3, 0.25f, 0.35f), (4, 0.1f, 0.2f), (5, 0.05f, 0.1f))
            .HeldFor(seconds, 0.08f);

    public static float[] Horn(float pitch, float seconds) =>
        Tone(
                seconds,
                progress => pitch * (1 + 0.005f * progress * MathF.Sin(progress * seconds * 5.5f * MathF.Tau)),
                [1, 0.7f, 0.5f, 0.3f, 0.16f, 0.08f, 0.04f])
            .Faded(0.02f, seconds * 0.5f);

    /// <summary>The little speaker of a machine.</summary>
    public static float[] Beep(float pitch, float seconds) =>
        Tone(seconds, _ => pitch, 1, 0.04f, 0.12f).Faded(0.004f, 0.012f);

    private static float[] HeldFor(this float[] wave, float seconds, float release) =>
        wave[..Math.Min(wave.Length, Samples(seconds + release))].Faded(0.004f, release);
}
