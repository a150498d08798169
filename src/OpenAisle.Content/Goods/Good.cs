using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods;

/// <summary>What a product looks like.</summary>
/// <param name="Name">The product's id in the catalogue.</param>
public sealed record Good(string Name, Model Model);
