namespace OpenAisle.Content.People.Bodies;

/// <summary>One of the townsfolk, in each of their sets of clothes.</summary>
public sealed record Person(string Name, IReadOnlyList<Look> Looks);
