namespace OpenAisle.Content.Sounds;

/// <summary>The echoes of a room.</summary>
internal static class Room
{
    /// <summary>In samples. They share no factor, so that the echoes never line up into a note.</summary>
    private static readonly int[] WallDelays = [1009, 1201, 1429, 1597, 1811, 2053];
    private static readonly int[] ScatterDelays = [557, 223, 83];

    /// <summary>A new wave, longer by the time that the echoes take to die.</summary>
    public static float[] InRoom(this float[] dry, float seconds, float wetness)
    {
        var wet = new float[dry.Length + Synth.Samples(seconds)];
        foreach (var delay in WallDelays)
            AddEchoes(dry, wet, delay, Synth.Decay(delay / Synth.Rate / seconds));
        foreach (var delay in ScatterDelays)
            Scatter(wet, delay);

        var gain = wetness / MathF.Sqrt(WallDelays.Length);
        for (var i = 0; i < wet.Length; i++)
            wet[i] = wet[i] * gain + (i < dry.Length ? dry[i] : 0);
        return wet;
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay, float feedback)
    {
        const float Brightness = 0.55f;
        var (line, dulled) = (new float[delay], 0f);
        for (int i = 0, place = 0; i < wet.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            dulled += (line[place] - dulled) * Brightness;
            wet[i] += dulled;
            line[place] = (i < dry.Length ? dry[i] : 0) + dulled * feedback;
        }
    }

    /// <summary>Smears each echo into many, without colouring it.</summary>
    private static void Scatter(float[] wave, int delay)
    {
        const float Feedback = 0.6f;
        var line = new float[delay];
        for (int i = 0, place = 0; i < wave.Length; i++, place = place + 1 == delay ? 0 : place + 1)
        {
            var held = line[place];
            line[place] = wave[i] + held * Feedback;
            wave[i] = held - line[place] * Feedback;
        }
    }
}
