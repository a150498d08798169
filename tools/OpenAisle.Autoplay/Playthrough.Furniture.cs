using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    /// <summary>The unopened crates, oldest first.</summary>
    public IReadOnlyList<Node> Crates =>
        [.. Stage.Scenes.Root.AllInTree<BigBoxDataHolder>().Select(crate => crate.Node)];

    /// <summary>The furniture that stands in the store, oldest first.</summary>
    public IReadOnlyList<Furniture> Pieces => [.. Stage.Scenes.Root.AllInTree<Furniture>()];
}
