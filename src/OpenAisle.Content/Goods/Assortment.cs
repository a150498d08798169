using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;

namespace OpenAisle.Content.Goods;

/// <summary>Everything that the shop can sell: the model and the icon of each product.</summary>
public static class Assortment
{
    private const int IconSize = 128;

    private static readonly Atlas IconSheet = new(2048, 640);

    public static IReadOnlyList<Good> All { get; } =
    [
        .. Plain(Sizes.Item, "Pasta,Cereal,Tomato Soup,Potato Chips,Rice,Cookies,Coffee,Strawberry Jam,Green Tea,Honey"),
        .. Plain(Sizes.Item, "Olive Oil,Chocolate,Peanut Butter,Water,Cola,Orange Juice,Lemonade,Energy Drink,Iced Coffee"),
        .. Plain(Sizes.Item, "Toilet Paper,Dish Soap,Laundry Powder,Shampoo,Toothpaste,Window Spray,Cat Food"),
        .. Plain(Sizes.Item, "Milk,Yogurt,Eggs,Cheese,Butter,Chicken,Beef Sausages,Salmon,Steak"),
        .. Plain(Sizes.Item, "Pizza,Ice Cream,Frozen Peas,French Fries,Fish Fingers,Dumplings,Shrimp,Cheesecake"),
        .. Plain(Sizes.Produce, "Apple,Banana,Tomato,Carrot,Orange,Broccoli,Eggplant,Pineapple,Watermelon"),
    ];

    private static readonly Sprite[] Icons =
        [.. All.Select(good => IconSheet.Add(IconSize, IconSize, canvas => Portrait.Paint(canvas, good.Model, IconSize)))];

    public static void Install(StoreSet set)
    {
        foreach (var (good, icon) in All.Zip(Icons))
        {
            var product = set.Catalogue.Find(good.Name)!;
            product.ItemImage = icon;
            product.ModellItem = new Node(good.Name).AddModel(good.Model);
        }
    }

    private static IEnumerable<Good> Plain(Vector3 room, string names)
    {
        Color[] colors = [Palette.Blue, Palette.Yellow, Palette.Red, Palette.Orange, Palette.Leaf, Palette.Plum, Palette.Pink];
        return names.Split(',').Select((name, i) =>
            new Good(name, Model.Of(model => model.Block(Vector3.Zero, room * 0.9f, colors[i % colors.Length]))));
    }
}
