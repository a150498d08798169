/*
 * Measures the samples of the effects and the music directly, without playing them. Overlap, the
 * sum of products of two waves, serves both as the measure of loudness in Levels and of
 * resemblance in Likeness.
 */
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;
using OpenAisle.Game.Core;

namespace OpenAisle.Tests.Content.Sounds;

public sealed class SoundTests
{
    /// <summary>
    /// A tenth of a second, in samples.
    /// </summary>
    private const int Moment = Mixer.SampleRate / 10;

    private static float[][] Effects => [.. SoundEffects.Clips.Append(SoundEffects.DoorBell).Select(s => s.Samples)];

    [Fact]
    public void Effects_are_evenly_loud_unclipped_at_rest_at_both_ends_and_all_different()
    {
        // The highest index plus one must equal the count, so that each index has a clip.
        Assert.Equal((int)Enum.GetValues<SFXClipIndex>().Max() + 1, SoundEffects.Clips.Count);
        Assert.All(Effects, effect =>
        {
            Assert.InRange(Levels(effect).Max(), 0.06f, 0.2f);
            Assert.InRange(effect.Max(Math.Abs), 0.1f, 0.9f);
            Assert.Equal(0, effect[0], 0.001f);
            Assert.Equal(0, effect[^1], 0.001f);
            // An effect is fully like itself, so the single match allowed is its own.
            Assert.Single(Effects, other => Likeness(effect, other) > 0.7f);
        });
    }

    [Fact]
    public void The_music_lasts_a_minute_under_the_effects_and_loops_without_a_seam()
    {
        var music = Music.Loop.Samples;
        // The end is joined to the start as in a loop, and no step between neighbouring samples
        // may pass 0.004.
        float[] seam = [.. music[^20..], .. music[..20]];

        Assert.True(music.Length >= 60 * Mixer.SampleRate);
        Assert.All(Levels(music), level => Assert.InRange(level, 0.003f, 0.07f));
        Assert.All(seam.Zip(seam.Skip(1)), pair => Assert.Equal(pair.First, pair.Second, 0.004f));
    }

    /// <summary>
    /// A last, shorter chunk is still divided by a full Moment, so it measures quieter than it
    /// sounds.
    /// </summary>
    private static IEnumerable<float> Levels(float[] wave) =>
        wave.Chunk(Moment).Select(moment => MathF.Sqrt(Overlap(moment, moment) / Moment));

    /// <summary>
    /// Dividing by both strengths makes loudness drop out: a copy at half volume still gives 1, and
    /// so does one turned upside down.
    /// </summary>
    private static float Likeness(float[] a, float[] b) =>
        Math.Abs(Overlap(a, b)) / MathF.Sqrt(Overlap(a, a) * Overlap(b, b));

    private static float Overlap(float[] a, float[] b)
    {
        var sum = 0f;
        for (var i = 0; i < Math.Min(a.Length, b.Length); i++)
            sum += a[i] * b[i];
        return sum;
    }
}
