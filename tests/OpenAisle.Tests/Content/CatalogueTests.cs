/*
 * Checks the product list as the catalogue file gives it: unique names, prices and texts within
 * bounds, and goods in each tier from 1 to 16.
 */
using OpenAisle.Content.Data;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Content;

public sealed class CatalogueTests
{
    private readonly List<ItemClassData> products = CatalogueFile.Read(DataCreator.ResourceName).itemDataList;

    [Fact]
    public void Every_product_has_its_own_id_five_languages_and_room_for_a_profit()
    {
        Assert.Distinct(products.Select(product => product.ItemNameENG));
        Assert.All(products, product =>
        {
            Assert.Contains(product.ItemType, Category.Goods.Append(Category.Furnitures));
            // The highest tolerated price is 1.4 to 2 times the default, so 5 allows 7 to 10;
            // 1.399 leaves room for float rounding.
            Assert.InRange(product.TolerancePrice / product.DefaultItemPrice, 1.399f, 2);
            Assert.All([product.Name, product.Description], text =>
            {
                // The third text must begin in Arabic script and the fifth in Cyrillic, so
                // languages in the wrong order fail.
                Assert.Matches(@"^\p{IsBasicLatin}+\|[^|]+\|\p{IsArabic}[^|]+\|[^|]+\|\p{IsCyrillic}[^|]+$", string.Join('|', Enumerable.Range(0, Localized.LanguageCount).Select(text.In)));
            });
        });
    }

    [Fact]
    public void Six_products_are_open_at_first_and_every_level_up_to_16_opens_more()
    {
        var goods = products.Where(product => product.ItemType != Category.Furnitures).ToLookup(product => product.Tier);

        Assert.Equal(6, goods[1].Count());
        Assert.Equal(Enumerable.Range(1, 16), goods.Select(tier => tier.Key).Order());
    }
}
