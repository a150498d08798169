namespace OpenAisle.Content.Screens;

/// <summary>Whenever it is shown, fills its column with the products that the store's level has opened.</summary>
public sealed class NewGoodsList : Component
{
    private const float IconSize = 38;

    protected override void OnEnable()
    {
        foreach (var old in Node.Children.ToList())
            old.Hide().Destroy();

        var goods = Shortcuts.Catalogue.itemDataList
            .FindAll(product => product.Tier == SaveGameData.StoreLevel && product.ModellItem is not null);
        if (goods.Count > 0)
            Node.Caption(EveningTexts.NewGoods, Theme.Small.Centered(), Theme.SoftInk);

        foreach (var product in goods)
        {
            var row = Node.Row(Theme.SmallGap);
            row.Icon(product.ItemImage, IconSize);
            row.Caption(product.Name, Theme.Strong with { Size = 17 });
        }
    }
}
