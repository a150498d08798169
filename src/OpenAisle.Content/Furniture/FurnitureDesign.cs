using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Furniture;

/// <summary>One kind of furniture. Its ghost, its crate and its icon are all made from this.</summary>
/// <param name="Kind">The kind key that saves hold.</param>
/// <param name="Product">Its id in the catalogue, if it is on sale.</param>
/// <param name="Looks">All of it in one model, with its foot at the origin and its front toward +Z.</param>
/// <param name="Space">The room that it takes, which nothing else may share.</param>
/// <param name="Build">
/// Fills an empty template that is named for the kind: model, colliders, and the kind's own component.
/// </param>
public sealed record FurnitureDesign(string Kind, string? Product, Model Looks, Bounds Space, Action<Node> Build)
{
    /// <summary>It may stand in the storage room too.</summary>
    public bool FitsBackstage { get; init; }
}
