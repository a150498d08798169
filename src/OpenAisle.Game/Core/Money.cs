using System.Globalization;

namespace OpenAisle.Game.Core;

/// <summary>How amounts are written and read, whatever the language.</summary>
public static class Money
{
    public const string GreenDollar = "<color=#14EE00>$</color>";

    private const NumberStyles TypedStyle = NumberStyles.Float | NumberStyles.AllowThousands;

    public static CultureInfo Culture { get; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Two decimals: 12.50. What rounds to nothing has no minus sign.</summary>
    public static string Fixed(float amount) => (MathF.Abs(amount) < 0.005f ? 0 : amount).ToString("F2", Culture);

    /// <summary>
    /// As many decimals as it needs: 12.5. Seven digits, so that the noise of float sums never shows.
    /// </summary>
    public static string Plain(float amount) => amount.ToString("G7", Culture);

    /// <summary>A sum without its float noise, so that it falls on the right side of a limit that it meets.</summary>
    public static float Exact(float amount) => (float)Math.Round((double)amount, 4);

    /// <summary>Reads a typed amount. The point is the decimal separator; a comma only groups digits.</summary>
    public static bool TryParse(string text, out float amount) =>
        float.TryParse(text, TypedStyle, CultureInfo.InvariantCulture, out amount);
}
