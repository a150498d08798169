/*
 * Checks the mixer by rendering tiny sounds into eight samples, which are four frames of left and
 * right. The vector given with a sound holds its volume on each side.
 */
using OpenAisle.Engine.Audio;

namespace OpenAisle.Tests.Engine.Audio;

public sealed class MixerTests
{
    private readonly Mixer mixer = new();
    private readonly float[] samples = new float[8];

    [Fact]
    public void Sounds_overlap_without_clipping_and_end()
    {
        mixer.Play(new Sound(() => [0.2f, 0.9f]), Vector2.One);
        mixer.Play(new Sound(() => [0.2f, 0.3f, 0.4f]), Vector2.UnitX);

        mixer.Render(samples);

        // Both sounds add up on the left, 0.2 + 0.2. In the second frame 0.9 + 0.3 would be 1.2
        // and must be held to 1.
        Assert.Equal([0.4f, 0.2f], samples[..2]);
        Assert.InRange(samples[2], 0.9f, 1);
        Assert.Equal([0.4f, 0, 0, 0], samples[4..]);
    }

    [Fact]
    public void A_loop_outlasts_any_number_of_effects_and_falls_silent_when_stopped()
    {
        var loop = mixer.Play(new Sound(() => [0.1f, 0.2f, 0.3f]), Vector2.UnitX, loops: true);
        for (var i = 0; i < 100; i++)
            mixer.Play(new Sound(() => [0]), Vector2.One);

        mixer.Render(samples);
        Assert.Equal([0.1f, 0, 0.2f, 0, 0.3f, 0, 0.1f, 0], samples);

        loop.Stop();
        // Gives the stopped loop half a second of stereo to die away.
        mixer.Render(new float[Mixer.SampleRate]);
        mixer.Render(samples);
        Assert.All(samples, sample => Assert.Equal(0, sample));
    }
}
