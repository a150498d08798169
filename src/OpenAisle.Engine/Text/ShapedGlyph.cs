namespace OpenAisle.Engine.Text;

/// <summary>A glyph of a font. Its lengths are in ems, so that one shaping serves every size.</summary>
/// <param name="Index">The first character that it stands for.</param>
/// <param name="Level">See <see cref="Bidi"/>.</param>
internal readonly record struct ShapedGlyph(Face Face, ushort Id, int Index, byte Level, float Advance, Vector2 Offset)
{
    public bool IsRightToLeft => Level % 2 == 1;
}
