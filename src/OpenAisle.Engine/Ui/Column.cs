namespace OpenAisle.Engine.Ui;

/// <summary>Lines its node's children up from top to bottom.</summary>
public sealed class Column() : Lineup(horizontal: false);
