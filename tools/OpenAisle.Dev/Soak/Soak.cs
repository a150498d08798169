namespace OpenAisle.Dev.Soak;

/// <summary>One long, hard way of playing the game, which looks for what goes wrong.</summary>
internal interface ISoak
{
    /// <summary>The word that picks it on the command line.</summary>
    string Name { get; }

    /// <summary>Plays it through, and tells of each fault as it is found. A quick run takes seconds, not minutes.</summary>
    IEnumerable<Finding> Run(bool quick, TextWriter log);
}

/// <summary>A fault, with the seed that plays it again.</summary>
internal sealed record Finding(string Soak, int Seed, string What)
{
    public override string ToString() => $"{Soak} seed {Seed}: {What}";
}
