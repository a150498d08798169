using System.CommandLine;
using System.Text;
using OpenAisle.Content.Sounds;
using OpenAisle.Engine.Audio;

namespace OpenAisle.Dev;

/// <summary>
/// Writes every effect and the music as WAV files, to be listened to, and measures them so that they need not be: the
/// loudest sample, the level of the loudest tenth of a second, and the length. For the music it also measures the
/// loop point, beside the bar lines, where the level changes too and nobody hears a seam.
/// </summary>
internal static class SoundsCommand
{
    private const int Moment = Mixer.SampleRate / 10;

    /// <summary>What is compared on each side of the loop point and of each bar line.</summary>
    private const int Side = Mixer.SampleRate / 50;

    private const int BarsInLoop = 32;

    public static Command Create()
    {
        var folder = new Argument<string>("DIR") { Description = "Where to write the files." };
        var command = new Command("sounds", "Write each sound effect and the music as a WAV file, and measure them.")
        {
            folder,
        };
        command.SetAction(options => Write(options.GetRequiredValue(folder)));
        return command;
    }

    private static void Write(string folder)
    {
        Directory.CreateDirectory(folder);
        Console.WriteLine("name peak_dbfs rms_dbfs seconds");
        foreach (var (name, sound) in SoundEffects.Named.Append(("Music", Music.Loop)))
        {
            var wave = sound.Samples;
            WriteWav(Path.Combine(folder, $"{name}.wav"), wave);
            var peak = wave.Max(MathF.Abs);
            Console.WriteLine($"{name} {Decibels(peak):F1} {Decibels(LoudestMoment(wave)):F1} {Seconds(wave):F2}");
        }

        var music = Music.Loop.Samples;
        var bar = music.Length / BarsInLoop;
        var barLines = Enumerable.Range(1, BarsInLoop - 1).Select(line => Jump(music, line * bar)).Order().ToArray();
        var steps = music.Zip(music.Skip(1), (a, b) => MathF.Abs(b - a)).Order().ToArray();
        Console.WriteLine(
            $"Music loop_jump_db {Jump(music, 0):F1} bar_line_jump_db median {barLines[barLines.Length / 2]:F1} " +
            $"most {barLines[^1]:F1}; loop_step {MathF.Abs(music[0] - music[^1]):F4} " +
            $"step median {steps[steps.Length / 2]:F4} most {steps[^1]:F4}");
    }

    /// <summary>How much louder, in decibels, the music is just after a point than just before it.</summary>
    private static float Jump(float[] music, int at)
    {
        float Level(int from) => Rms(Enumerable.Range(from, Side).Select(i => music[(i + music.Length) % music.Length]));
        return Decibels(Level(at)) - Decibels(Level(at - Side));
    }

    /// <summary>The level of the loudest tenth of a second, counting silence after a shorter sound.</summary>
    private static float LoudestMoment(float[] wave)
    {
        var (energy, most) = (0.0, 0.0);
        for (var i = 0; i < wave.Length; i++)
        {
            energy += wave[i] * wave[i] - (i < Moment ? 0 : wave[i - Moment] * wave[i - Moment]);
            most = Math.Max(most, energy);
        }

        return (float)Math.Sqrt(most / Moment);
    }

    private static float Rms(IEnumerable<float> samples)
    {
        var (sum, count) = (0.0, 0);
        foreach (var sample in samples)
            (sum, count) = (sum + sample * sample, count + 1);
        return (float)Math.Sqrt(sum / Math.Max(1, count));
    }

    private static float Decibels(float amplitude) => 20 * MathF.Log10(MathF.Max(amplitude, 1e-6f));

    private static float Seconds(float[] wave) => (float)wave.Length / Mixer.SampleRate;

    /// <summary>Mono, 16 bits, at the mixer's rate.</summary>
    private static void WriteWav(string path, float[] wave)
    {
        const int BytesPerSample = 2;
        using var writer = new BinaryWriter(File.Create(path), Encoding.ASCII);
        writer.Write("RIFF"u8);
        writer.Write(36 + wave.Length * BytesPerSample);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(Mixer.SampleRate);
        writer.Write(Mixer.SampleRate * BytesPerSample);
        writer.Write((short)BytesPerSample);
        writer.Write((short)(8 * BytesPerSample));
        writer.Write("data"u8);
        writer.Write(wave.Length * BytesPerSample);
        foreach (var sample in wave)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
