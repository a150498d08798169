namespace OpenAisle.Content.Screens;

/// <summary>The parts of a dialog that its maker fills and wires.</summary>
/// <param name="Root">What is shown and hidden.</param>
/// <param name="Header">The row of the title; what is added to it goes to its right end.</param>
/// <param name="Body">A column for the content.</param>
public sealed record Dialog(Node Root, Node Header, Node Body);
