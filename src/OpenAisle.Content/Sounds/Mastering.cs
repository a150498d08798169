namespace OpenAisle.Content.Sounds;

/// <summary>Brings finished sounds to an even loudness.</summary>
internal static class Mastering
{
    /// <summary>About the time over which the ear sums a sound.</summary>
    private const float Moment = 0.1f;

    /// <summary>Below this pitch the ear, and a small speaker, make less of a sound.</summary>
    private const float Bass = 150;

    /// <summary>The loudest sample that a sound may have, which leaves room for others playing at once.</summary>
    private const float Ceiling = 0.85f;

    /// <summary>
    /// Scales the wave until its loudest moment has this mean level. A sharp sound, whose peaks would pass the
    /// ceiling first, stops short of it: rounding the peaks off instead would blunt the very edge that makes it sharp.
    /// </summary>
    public static float[] AtLevel(this float[] wave, float level)
    {
        var gain = Math.Min(level / LoudestMoment(wave.ToArray().Thinned(Bass)), Ceiling / wave.Max(Math.Abs));
        for (var i = 0; i < wave.Length; i++)
            wave[i] *= gain;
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
