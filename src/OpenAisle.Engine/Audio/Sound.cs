namespace OpenAisle.Engine.Audio;

/// <summary>One channel of samples at <see cref="Mixer.SampleRate"/>, made on first use.</summary>
[Shared]
public sealed class Sound(Func<float[]> makeSamples)
{
    private readonly Lazy<float[]> samples = new(makeSamples);

    /// <summary>Safe to ask for from any thread, which is how a long sound is made ahead of time.</summary>
    public float[] Samples => samples.Value;
}
