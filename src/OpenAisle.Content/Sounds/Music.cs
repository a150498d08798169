/*
 * Renders the music into one looping sound. Melody, Chords, BassLine and Percussion each walk the
 * bars of the score and yield notes as a start in seconds, a loudness and a wave. Render mixes
 * them, adds the room, folds the ringing end over the start and sets the level. Time turns bar and
 * quaver into seconds for all of them, and Player keeps the waves already made.
 */
using OpenAisle.Engine.Audio;
using static OpenAisle.Content.Sounds.Synth;

namespace OpenAisle.Content.Sounds;

/// <summary>A small band that plays the <see cref="Score"/>, round and round.</summary>
public static class Music
{
    private const float BeatsPerMinute = 100;
    /// <summary>
    /// A beat lasts 60 / 100 = 0.6 s and a quaver half of that, 0.3 s, which makes a bar 2.4 s.
    /// </summary>
    private const float Quaver = 30 / BeatsPerMinute;
    private const int QuaversInBar = 8;
    private const int BarsInSection = 8;
    private const float Level = 0.048f;

    /// <summary>When the keys strike and for how many quavers, in even and in odd bars.</summary>
    private static readonly (int At, float Length)[][] Comping =
        [[(0, 2.4f), (3, 2.4f), (6, 1.4f)], [(0, 1.4f), (2, 2.4f), (5, 2.4f)]];

    public static Sound Loop { get; } = new(Render);

    private static float[] Render()
    {
        var band = Mix(Melody().Concat(Chords()).Concat(BassLine()).Concat(Percussion()));
        var played = band.InRoom(seconds: 1.5f, wetness: 0.2f).Thinned(30);

        // What still rings after the last bar is heard over the first, which leaves no seam.
        var loop = played[..Samples(Time(Score.Bars.Count, 0))];
        // The part past the end must be no longer than the loop itself, or the index would run
        // over.
        for (var i = loop.Length; i < played.Length; i++)
            loop[i - loop.Length] += played[i];
        // Levelled last, since the folded tail adds to the loudness.
        return loop.AtLevel(Level);
    }

    private static float Time(int bar, int quaver) => (bar * QuaversInBar + quaver) * Quaver;

    /// <summary>
    /// Whole division: true for bars 16 to 23, counted from 0.
    /// </summary>
    private static bool IsBridge(int bar) => bar / BarsInSection == 2;

    /// <summary>No two notes are played quite as hard.</summary>
    private static float Touch(int bar, int quaver) => 1 + 0.1f * MathF.Sin(bar * 7.3f + quaver * 2.9f);

    /// <summary>Makes each note of an instrument only once.</summary>
    private static Func<string, float, float[]> Player(Func<float, float, float[]> instrument)
    {
        // The same array is returned for each repeat of a note, so no caller may write to it.
        Dictionary<(string, float), float[]> made = [];
        return (note, quavers) => made.TryGetValue((note, quavers), out var wave)
            ? wave
            : made[(note, quavers)] = instrument(Pitch(note), quavers * Quaver);
    }

    private static IEnumerable<(float, float, float[])> Melody()
    {
        var play = Player(Instruments.Vibraphone);
        foreach (var (bar, (_, melody)) in Score.Bars.Index())
        {
            // A step is one quaver: a letter starts a note and each "-" right after it holds it,
            // so "C5 - -" lasts 3 quavers. A hold ends with its bar. Steps must be parted by
            // single spaces, as an empty one would fail at [0].
            var steps = melody.Split(' ');
            foreach (var (quaver, note) in steps.Index().Where(step => char.IsLetter(step.Item[0])))
            {
                var length = 1 + steps.Skip(quaver + 1).TakeWhile(step => step == "-").Count();
                yield return (Time(bar, quaver), 0.52f * Touch(bar, quaver), play(note, length));
            }
        }
    }

    /// <summary>Strummed chords, which open out into a ripple in the bridge.</summary>
    private static IEnumerable<(float, float, float[])> Chords()
    {
        const float Strum = 0.011f;
        var play = Player(Instruments.Keys);
        foreach (var (bar, (chord, _)) in Score.Bars.Index())
        {
            foreach (var (voice, note) in chord.Voicing.Split(' ').Index())
            {
                // In the bridge a voice strikes on the way up and again on the way down: voice 0
                // at quavers 0 and 7, voice 3 at 3 and 4. Strum aside, the second strike is held
                // until 7.8, whatever the voice.
                var strikes = IsBridge(bar) ? [(voice, 3.6f), (7 - voice, voice + 0.8f)] : Comping[bar % 2];
                foreach (var (at, length) in strikes)
                    yield return (Time(bar, at) + voice * Strum, 0.23f * Touch(bar, at), play(note, length));
            }
        }
    }

    private static IEnumerable<(float, float, float[])> BassLine()
    {
        var play = Player(Instruments.Bass);
        foreach (var (bar, (chord, _)) in Score.Bars.Index())
        {
            // 2.7 quavers and the bass's release of 0.08 s make 0.89 s, so the note is gone before
            // the next one at 0.9 s.
            yield return (Time(bar, 0), 0.5f, play(chord.Root, 2.7f));
            yield return (Time(bar, 3), 0.3f, play(chord.Root, 0.7f));
            yield return (Time(bar, 4), 0.44f, play(chord.Fifth, 2.7f));
            if (bar % 2 == 1)
                yield return (Time(bar, 7), 0.28f, play(chord.Fifth, 0.7f));
        }
    }

    /// <summary>A shaker throughout, and a stick on the rim in the later verses.</summary>
    private static IEnumerable<(float, float, float[])> Percussion()
    {
        float[][] shakes = [Noise(0.09f).Band(6000, 1.4f).Swelling(0.2f), Noise(0.07f).Band(7000, 1.4f).Swelling(0.3f)];
        var rim = Foley.Knock(820);
        for (var bar = 0; bar < Score.Bars.Count; bar++)
        {
            for (var quaver = 0; quaver < QuaversInBar; quaver++)
            {
                var accent = quaver % 2 == 0 ? 0.07f : 0.045f;
                yield return (Time(bar, quaver), accent * Touch(bar, quaver), shakes[quaver % 2]);
            }

            if (bar < BarsInSection || IsBridge(bar))
                continue;

            // Even bars give quavers 0, 3 and 6; odd bars drop their first stroke and give 2 and
            // 5.
            foreach (var (at, _) in Comping[bar % 2].Skip(bar % 2))
                yield return (Time(bar, at), 0.09f * Touch(bar, at), rim);
        }
    }
}
