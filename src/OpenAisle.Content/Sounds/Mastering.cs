namespace OpenAisle.Content.Sounds;

/// <summary>Brings finished sounds to an even loudness.</summary>
internal static class Mastering
{
    /// <summary>About the time over which the ear sums a sound.</summary>
    private const float Moment = 0.1f;

    /// <summary>Below this pitch the ear, and a small speaker, make less of a sound.</summary>
    private const float Bass = 150;

    private const float Knee = 0.55f;
    private const float Ceiling = 0.85f;

    /// <summary>
    /// Scales the wave until its loudest moment has this mean level, and rounds off peaks that stick out.
    /// </summary>
    public static float[] AtLevel(this float[] wave, float level)
    {
        var gain = level / LoudestMoment(wave.ToArray().Thinned(Bass));
        for (var i = 0; i < wave.Length; i++)
        {
            wave[i] *= gain;
            var excess = (Math.Abs(wave[i]) - Knee) / (Ceiling - Knee);
            if (excess > 0)
                wave[i] = MathF.CopySign(Knee + (Ceiling - Knee) * MathF.Tanh(excess), wave[i]);
        }

        return wave;
    }

    private static float LoudestMoment(float[] wave)
    {
        var (span, energy, most) = (Synth.Samples(Moment), 0.0, 0.0);
        for (var i = 0; i < wave.Length; i++)
        {
            energy += wave[i] * wave[i] - (i < span ? 0 : wave[i - span] * wave[i - span]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / span);
    }
}
