/*
 * Walks the whole scene tree once, in the constructor, and groups what it finds into three lookups
 * by product name. CountOf, Items and Describe read only those, so later changes in the store need
 * a new Stocktake.
 */
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Autoplay;

/// <summary>A count of the items that are really in the store, by product.</summary>
public sealed class Stocktake
{
    private readonly ILookup<string, string> inBoxes, onShelves, inBaskets;

    public Stocktake(Stage stage)
    {
        var store = stage.Scenes.Root;
        inBoxes = ByProduct(
            store.AllInTree<SlotListener>().Where(slot => slot.Occupied).Select(slot => slot.ClassList));
        onShelves = ByProduct(
            store.AllInTree<SlotData>().Where(slot => slot.Occupied).Select(slot => slot.ClassList));
        inBaskets = ByProduct(store.AllInTree<SellData>().Select(item => item.ClassList));
    }

    /// <summary>Every item in the store, as the name of its product.</summary>
    public IEnumerable<string> Items => inBoxes.Concat(onShelves).Concat(inBaskets).SelectMany(items => items);

    public int CountOf(string product) => Items.Count(item => item == product);

    /// <summary>
    /// A lookup gives an empty group for an unknown product, so this reports 0 instead of throwing.
    /// </summary>
    public string Describe(string product) => $"{inBoxes[product].Count()} in boxes, "
        + $"{onShelves[product].Count()} on shelves and {inBaskets[product].Count()} in baskets";

    /// <summary>
    /// Counts each record list as one item, named by its first entry, so no list may be empty.
    /// </summary>
    private static ILookup<string, string> ByProduct(IEnumerable<List<ItemClass>> records) =>
        records.Select(record => record[0].ItemID).ToLookup(product => product);
}
