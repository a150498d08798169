namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Converts between amounts of light, which add up, and the brightness that the screen shows.</summary>
internal static class Exposure
{
    private const float Gamma = 2.2f;

    /// <summary>Above this brightness highlights are rolled off, so that pale surfaces keep their colour.</summary>
    private const float Shoulder = 0.9f;

    private const float Brightest = 1.22f;

    public static Vector3 ToEnergy(Vector3 shown) => Power(shown, Gamma);

    public static Vector3 ToBrightness(Vector3 energy)
    {
        const float Headroom = Brightest - Shoulder;
        var shown = Power(energy, 1 / Gamma);
        var peak = Math.Max(shown.X, Math.Max(shown.Y, shown.Z));
        return peak <= Shoulder
            ? shown
            : shown * ((Shoulder + Headroom * MathF.Tanh((peak - Shoulder) / Headroom)) / peak);
    }

    public static float Luminance(Vector3 light) => Vector3.Dot(light, new Vector3(0.3f, 0.55f, 0.15f));

    private static Vector3 Power(Vector3 value, float exponent) =>
        new(MathF.Pow(value.X, exponent), MathF.Pow(value.Y, exponent), MathF.Pow(value.Z, exponent));
}
