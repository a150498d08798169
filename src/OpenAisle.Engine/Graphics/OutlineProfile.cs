namespace OpenAisle.Engine.Graphics;

/// <summary>How an outline looks.</summary>
/// <param name="Width">In pixels of a screen 720 high.</param>
[Shared]
public sealed record OutlineProfile(Color Color, float Width = 3)
{
    public static OutlineProfile Plain { get; } = new(Color.Hex(0xFFF3D6));
}
