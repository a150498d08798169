namespace OpenAisle.Engine.Ui;

/// <summary>Lines its node's children up from left to right.</summary>
public sealed class Row() : Lineup(horizontal: true);
