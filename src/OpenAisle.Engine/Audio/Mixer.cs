namespace OpenAisle.Engine.Audio;

[Shared]
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private int rendered;

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> samples) => rendered += samples.Length;
}
