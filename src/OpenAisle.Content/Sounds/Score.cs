namespace OpenAisle.Content.Sounds;

/// <summary>
/// The shop's tune: a slow bossa nova in F. A verse, the verse varied, a bridge, and the verse once more.
/// </summary>
internal static class Score
{
    private static readonly Chord F = new("F2", "C3", "A3 C4 E4 G4");
    private static readonly Chord Dm = new("D2", "A2", "F3 A3 C4 E4");
    private static readonly Chord Gm = new("G2", "D2", "F3 A3 Bb3 D4");
    private static readonly Chord C7 = new("C2", "G2", "E3 G3 Bb3 D4");
    private static readonly Chord Am = new("A2", "E2", "G3 A3 C4 E4");
    private static readonly Chord D7 = new("D2", "A2", "Gb3 A3 C4 D4");
    private static readonly Chord F7 = new("F2", "C2", "A3 C4 Eb4 G4");
    private static readonly Chord Bb = new("Bb2", "F2", "F3 A3 C4 D4");
    private static readonly Chord Bbm = new("Bb2", "F2", "F3 G3 Bb3 Db4");

    /// <summary>Each bar's melody is eight quavers: a note, a dash to hold it, or a dot to rest.</summary>
    public static IReadOnlyList<(Chord Chord, string Melody)> Bars { get; } =
    [
        (F, "A4 - - C5 - E5 - -"),
        (Dm, "D5 - - - . A4 C5 D5"),
        (Gm, "Bb4 - - D5 - F5 - -"),
        (C7, "E5 - - - - - . ."),
        (Am, "E5 - - C5 - A4 - G4"),
        (D7, "Gb4 - A4 - D5 - C5 -"),
        (Gm, "Bb4 - - A4 - G4 - A4"),
        (C7, "G4 - - - . . . ."),

        (F, "A4 - - C5 - E5 - G5"),
        (Dm, "F5 - - E5 D5 - A4 -"),
        (Gm, "Bb4 - D5 F5 - A5 - -"),
        (C7, "G5 - - - E5 - . ."),
        (Gm, "F5 - - D5 - Bb4 - A4"),
        (C7, "G4 - Bb4 - D5 - E5 -"),
        (F, "F5 - - - - - . ."),
        (F7, ". . C5 D5 Eb5 - G5 -"),

        (Bb, "F5 - - - - - D5 F5"),
        (Bbm, "G5 - - F5 - - Db5 -"),
        (Am, "E5 - - - - - C5 E5"),
        (Dm, "F5 - - E5 - - A4 -"),
        (Gm, "D5 - - - - - Bb4 D5"),
        (Am, "E5 - - C5 - - G5 -"),
        (Bb, "A5 - - F5 - D5 - -"),
        (C7, "E5 - D5 - C5 - Bb4 -"),

        (F, "A4 - - C5 - E5 - -"),
        (Dm, "D5 - - - . F5 E5 D5"),
        (Bb, "D5 - - F5 - A5 - -"),
        (Bbm, "G5 - - - F5 - Db5 -"),
        (Am, "C5 - - E5 - C5 - A4"),
        (Gm, "Bb4 - - A4 - G4 - -"),
        (F, "F4 - - - - - . ."),
        (C7, ". . . . . . E4 G4"),
    ];
}
