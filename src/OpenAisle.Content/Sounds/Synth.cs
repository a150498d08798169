using OpenAisle.Engine.Audio;

namespace OpenAisle.Content.Sounds;

/// <summary>The raw stuff of every sound. Times are in seconds, and pitches in hertz.</summary>
internal static class Synth
{
    public const float Rate = Mixer.SampleRate;

    /// <summary>A ring is over once it has fallen by this power of e: about 60 decibels.</summary>
    private const float Inaudible = 7;

    private static readonly float[] Semitones = [9, 11, 0, 2, 4, 5, 7];

    public static int Samples(float seconds) => (int)MathF.Round(seconds * Rate);

    /// <summary>The pitch of a note written like "A4" or "Bb3".</summary>
    public static float Pitch(string note)
    {
        var fromMiddleC = Semitones[note[0] - 'A'] - (note[1] == 'b' ? 1 : 0) + 12 * (note[^1] - '4');
        return 440 * MathF.Pow(2, (fromMiddleC - 9) / 12);
    }

    /// <summary>What is left, after the given share of its time, of something that dies away.</summary>
    public static float Decay(float progress) => MathF.Exp(-Inaudible * progress);

    /// <summary>A tone whose pitch follows its progress from 0 to 1, with the strength of each harmonic.</summary>
    public static float[] Tone(float seconds, Func<float, float> pitch, params ReadOnlySpan<float> harmonics)
    {
        var (wave, phase) = (new float[Samples(seconds)], 0f);
        for (var i = 0; i < wave.Length; i++)
        {
            phase = (phase + pitch((float)i / wave.Length) / Rate) % 1;
            for (var harmonic = 0; harmonic < harmonics.Length; harmonic++)
                wave[i] += harmonics[harmonic] * MathF.Sin(MathF.Tau * phase * (harmonic + 1));
        }

        return wave;
    }

    /// <summary>A pure tone that slides from one pitch to another as it dies away.</summary>
    public static float[] Glide(float seconds, float from, float to) =>
        Tone(seconds, progress => float.Lerp(to, from, Decay(progress)), 1).Struck();

    /// <summary>The same hiss every time, for the same length.</summary>
    public static float[] Noise(float seconds)
    {
        var wave = new float[Samples(seconds)];
        var random = new Random(wave.Length);
        for (var i = 0; i < wave.Length; i++)
            wave[i] = random.NextSingle() * 2 - 1;
        return wave;
    }

    /// <summary>
    /// Tiny ticks, as many a second as the rate says for the progress from 0 to 1: even, like a hinge that sticks and
    /// slips, or with an unevenness of 1, like crumpling paper.
    /// </summary>
    public static float[] Ticks(float seconds, Func<float, float> rate, float unevenness)
    {
        var wave = new float[Samples(seconds)];
        var random = new Random(wave.Length);
        for (var i = 0; i < wave.Length; i += 1 + Samples(Vary() / rate((float)i / wave.Length)))
            wave[i] = Vary();
        return wave;

        float Vary() => 1 + unevenness * (random.NextSingle() * 2 - 1);
    }

    /// <summary>
    /// A struck thing. Each way it rings has a multiple of the pitch, a strength and a share of the time.
    /// </summary>
    public static float[] Ring(
        float pitch, float seconds, params ReadOnlySpan<(float Ratio, float Gain, float Life)> modes)
    {
        var wave = new float[Samples(seconds)];
        foreach (var (ratio, gain, life) in modes)
        {
            var length = (int)(wave.Length * life);
            var turn = Complex.FromPolarCoordinates(Math.Exp(-Inaudible / length), Math.Tau * pitch * ratio / Rate);
            var swing = new Complex(gain, 0);
            for (var i = 0; i < length; i++, swing *= turn)
                wave[i] += (float)swing.Imaginary;
        }

        return wave.Faded(0.0005f, seconds / 10);
    }

    /// <summary>Sounds laid over each other, each from its own time on.</summary>
    public static float[] Mix(params IEnumerable<(float At, float Gain, float[] Wave)> layers)
    {
        var all = layers.ToArray();
        var mix = new float[all.Max(layer => Samples(layer.At) + layer.Wave.Length)];
        foreach (var (at, gain, wave) in all)
        {
            var under = mix.AsSpan(Samples(at), wave.Length);
            for (var i = 0; i < wave.Length; i++)
                under[i] += wave[i] * gain;
        }

        return mix;
    }

    /// <summary>Notes, written with spaces between, one after another at an even pace.</summary>
    public static float[] Run(string notes, float interval, Func<float, float[]> instrument) =>
        Mix(notes.Split(' ').Select((note, index) => (index * interval, 1f, instrument(Pitch(note)))));
}
