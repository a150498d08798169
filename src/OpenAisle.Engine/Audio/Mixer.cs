namespace OpenAisle.Engine.Audio;

/// <summary>Adds up the sounds that are playing. The game starts them; a host, on any thread, asks for the samples.</summary>
[Shared]
public sealed class Mixer
{
    public const int SampleRate = 44100;

    // Without a sound device nothing is ever rendered and no voice ends, so the oldest has to make way.
    private const int MostVoices = 32;

    // Up to here the sum passes untouched; above, it is bent so that it never clips.
    private const float Knee = 0.75f;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = [];
    private readonly List<Voice> rendering = [];

    public event Action<Sound>? Played;

    /// <param name="volume">The gain of the left and of the right channel.</param>
    public Voice Play(Sound sound, Vector2 volume, bool loops = false)
    {
        var voice = new Voice(sound, volume, loops);
        lock (gate)
        {
            if (voices.Count == MostVoices)
                voices.RemoveAt(Math.Max(0, voices.FindIndex(static voice => !voice.Loops)));

            voices.Add(voice);
        }

        Played?.Invoke(sound);
        return voice;
    }

    /// <summary>Fills a buffer with the next samples, left and right in turn.</summary>
    public void Render(Span<float> samples)
    {
        rendering.Clear();
        lock (gate)
        {
            voices.RemoveAll(static voice => voice.HasEnded);
            rendering.AddRange(voices);
        }

        samples.Clear();
        foreach (var voice in rendering)
            voice.AddTo(samples);

        foreach (ref var sample in samples)
        {
            if (MathF.Abs(sample) - Knee is > 0 and var excess)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }
}
