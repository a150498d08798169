namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>One mesh of the scenery, cut into charts.</summary>
/// <param name="Color">The material's colour when it was added: a later tint must not change the bake.</param>
internal sealed record Piece(IReadOnlyList<Chart> Charts, Material Material, Color Color, bool CastsShadows);
