/*
 * Plays one sound into the mix: the mixer calls AddTo for each buffer it renders, and drops the
 * voice at a later render once HasEnded is set.
 */
namespace OpenAisle.Engine.Audio;

/// <summary>A sound that is playing.</summary>
[Shared]
public sealed class Voice
{
    // A sound that is cut off fades over a twentieth of a second, because a sudden stop clicks.
    private const float FadePerSample = 20f / Mixer.SampleRate;

    private readonly Sound sound;
    private readonly Vector2 volume;
    private int position;
    private float fade = 1;
    /// <summary>
    /// Stop may be called on another thread than AddTo, which looks at this for every pair of
    /// samples.
    /// </summary>
    private volatile bool isStopping;

    internal Voice(Sound sound, Vector2 volume, bool loops)
    {
        this.sound = sound;
        this.volume = volume;
        Loops = loops;
    }

    internal bool Loops { get; }

    internal bool HasEnded { get; private set; }

    public void Stop() => isStopping = true;

    internal void AddTo(Span<float> stereo)
    {
        var samples = sound.Samples;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            if (Loops && position == samples.Length)
                position = 0;
            if (isStopping)
                fade -= FadePerSample;
            // A loop was wound back just above, so it ends only when it has faded out, or at once
            // if it has no samples.
            if (position == samples.Length || fade <= 0)
            {
                HasEnded = true;
                return;
            }

            var sample = samples[position++] * fade;
            stereo[i] += sample * volume.X;
            stereo[i + 1] += sample * volume.Y;
        }
    }
}
