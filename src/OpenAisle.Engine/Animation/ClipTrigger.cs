namespace OpenAisle.Engine.Animation;

/// <summary>
/// A trigger leads to a state. With <paramref name="From"/> it stays set until the layer is in that state.
/// </summary>
public readonly record struct ClipTrigger(string Name, string To, string? From = null, float Fade = 0.15f);
