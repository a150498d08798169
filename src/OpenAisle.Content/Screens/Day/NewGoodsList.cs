/*
 * Rebuilds its column from the catalogue on each showing, so it follows the current level and
 * language.
 */
namespace OpenAisle.Content.Screens;

/// <summary>Whenever it is shown, fills its column with the products that the store's level has opened.</summary>
public sealed class NewGoodsList : Component
{
    private const float IconSize = 48;

    protected override void OnEnable()
    {
        // Loops over a copy, because destroying children changes the list itself.
        foreach (var old in Node.Children.ToList())
            old.Hide().Destroy();

        // Takes the products of exactly this level: at level 3, tier 3 but not tiers 1 and 2.
        var goods = Shortcuts.Catalogue.itemDataList
            .FindAll(product => product.Tier == SaveGameData.StoreLevel && product.ModellItem is not null);
        // Leaves the column empty, without a heading over nothing.
        if (goods.Count == 0)
            return;

        Node.Caption(EveningTexts.NewGoods, Theme.Small.Centered(), Theme.SoftInk);
        var pictures = Node.Row(gap: 4, Alignment.Center);
        goods.ForEach(product => pictures.Icon(product.ItemImage, IconSize));
        var names = string.Join(" · ", goods.Select(product => product.Name.Current));
        Node.Text(names, Theme.Small.Centered() with { Wraps = true });
    }
}
