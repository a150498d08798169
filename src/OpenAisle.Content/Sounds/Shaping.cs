namespace OpenAisle.Content.Sounds;

/// <summary>Envelopes and filters. Each changes the wave that it is given, and returns it.</summary>
internal static class Shaping
{
    /// <summary>Multiplies by a gain that follows the progress from 0 to 1.</summary>
    public static float[] Shaped(this float[] wave, Func<float, float> gain)
    {
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= gain((float)i / wave.Length);
        return wave;
    }

    /// <summary>Starts at once and dies away.</summary>
    public static float[] Struck(this float[] wave) => wave.Shaped(Synth.Decay).Faded(0.001f, 0.002f);

    /// <summary>Swells until the given share of its time, and ebbs.</summary>
    public static float[] Swelling(this float[] wave, float peak = 0.5f) =>
        wave.Faded(wave.Length * peak / Synth.Rate, wave.Length * (1 - peak) / Synth.Rate);

    public static float[] Faded(this float[] wave, float rise, float fall)
    {
        var (first, last) = (Synth.Samples(rise), Synth.Samples(fall));
        for (var i = 0; i < Math.Min(first, wave.Length); i++)
            wave[i] *= Ease((float)i / first);
        for (var i = 0; i < Math.Min(last, wave.Length); i++)
            wave[^(i + 1)] *= Ease((float)i / last);
        return wave;

        static float Ease(float x) => x * x * (3 - 2 * x);
    }

    /// <summary>Keeps what is near a pitch, with a peak of 1. The sharper it is, the more it rings.</summary>
    public static float[] Band(this float[] wave, float pitch, float sharpness) => wave.Sweep(pitch, pitch, sharpness);

    /// <summary>A band that moves from one pitch to another.</summary>
    public static float[] Sweep(this float[] wave, float from, float to, float sharpness)
    {
        var (bandMemory, lowMemory) = (0f, 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            var pace = MathF.Tan(MathF.PI * float.Lerp(from, to, (float)i / wave.Length) / Synth.Rate);
            var band = (bandMemory + pace * (wave[i] - lowMemory)) / (1 + pace * (pace + 1 / sharpness));
            (bandMemory, lowMemory) = (2 * band - bandMemory, lowMemory + 2 * pace * band);
            wave[i] = band;
        }

        var peak = wave.Max(MathF.Abs);
        return wave.Muffled(Math.Max(from, to) * 3).Shaped(_ => 1 / peak);
    }

    /// <summary>Gently takes away what is above a pitch.</summary>
    public static float[] Muffled(this float[] wave, float pitch)
    {
        var (pace, low) = (PaceOf(pitch), 0f);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = low += (wave[i] - low) * pace;
        return wave;
    }

    /// <summary>Gently takes away what is below a pitch.</summary>
    public static float[] Thinned(this float[] wave, float pitch)
    {
        var (pace, low) = (PaceOf(pitch), 0f);
        for (var i = 0; i < wave.Length; i++)
            wave[i] -= low += (wave[i] - low) * pace;
        return wave;
    }

    private static float PaceOf(float pitch) => 1 - MathF.Exp(-MathF.Tau * pitch / Synth.Rate);
}
