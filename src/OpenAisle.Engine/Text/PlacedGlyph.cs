using OpenAisle.Engine.Graphics;

namespace OpenAisle.Engine.Text;

/// <summary>A quad of a laid-out text. It has a colour only where markup gave it one.</summary>
public readonly record struct PlacedGlyph(Rect Area, Texture Texture, Rect Uv, Color? Color);
