/*
 * Defines the notes and coins in whole cents, from which value, kind and legend are derived. A
 * piece's position in its list is also its column in the drawer, which has five.
 */
namespace OpenAisle.Content.Checkout;

/// <summary>One kind of note or coin.</summary>
[Shared]
public sealed record Denomination(int Cents, Color Color)
{
    public static IReadOnlyList<Denomination> Notes { get; } =
    [
        new(100, Color.Hex(0x8FD08A)),
        new(500, Color.Hex(0x86BDF0)),
        new(1000, Color.Hex(0xF9D55C)),
        new(2000, Color.Hex(0xF59A8E)),
        new(5000, Color.Hex(0xC7A4E8)),
    ];

    public static IReadOnlyList<Denomination> Coins { get; } =
    [
        new(1, Color.Hex(0xEFA070)),
        new(5, Color.Hex(0xAEDFD2)),
        new(10, Color.Hex(0xE6ECF0)),
        new(25, Color.Hex(0xA9C4E8)),
        new(50, Color.Hex(0xF8CF4E)),
    ];

    public float Value => Cents / 100f;

    public bool IsCoin => Cents < 100;

    /// <summary>
    /// 25 gives "25¢" and 500 gives "$5"; the whole-number division suits notes of full dollars
    /// only.
    /// </summary>
    public string Legend => IsCoin ? $"{Cents}¢" : $"${Cents / 100}";
}
