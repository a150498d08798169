using OpenAisle.Engine.Graphics;

namespace OpenAisle.Engine.Text;

/// <summary>
/// A quad of a laid-out text. It has a colour only where markup gave it one, or white where the glyph has colours of its
/// own, such as an emoji.
/// </summary>
public readonly record struct PlacedGlyph(Rect Area, Texture Texture, Rect Uv, Color? Color);
