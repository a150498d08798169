/*
 * Holds the category strings that products are sorted by, the list of those that count as goods,
 * and their display names. A new category needs a constant, an arm in NameOf and, unless it is
 * like Furnitures, a place in Goods.
 */
namespace OpenAisle.Game.Products;

/// <summary>The values of <see cref="ItemClassData.ItemType"/>.</summary>
public static class Category
{
    public const string Pantry = "Pantry";
    public const string Household = "Household";
    public const string Beverages = "Beverages";
    public const string Fridge = "Fridge";
    public const string Frozen = "Frozen";

    /// <summary>Fruit and vegetables, which come in the larger box.</summary>
    public const string Groceries = "Groceries";

    /// <summary>Delivered as a crate, and never asked for by a customer.</summary>
    public const string Furnitures = "Furnitures";

    /// <summary>
    /// Leaves out Furnitures, which customers do not ask for.
    /// </summary>
    public static IReadOnlyList<string> Goods { get; } = [Pantry, Household, Beverages, Groceries, Fridge, Frozen];

    /// <summary>
    /// Texts run in the order English, Portuguese, Arabic, Indonesian, Russian. The match is exact,
    /// case included, and any other string throws.
    /// </summary>
    public static Localized NameOf(string category) => category switch
    {
        Pantry => new("Pantry", "Mercearia", "المؤن", "Sembako", "Бакалея"),
        Household => new("Household", "Casa", "لوازم المنزل", "Rumah tangga", "Для дома"),
        Beverages => new("Beverages", "Bebidas", "المشروبات", "Minuman", "Напитки"),
        Groceries => new("Groceries", "Hortifrúti", "خضار وفواكه", "Buah & sayur", "Овощи, фрукты"),
        Fridge => new("Fridge", "Refrigerados", "المبرّدات", "Dingin", "Охлаждённое"),
        Frozen => new("Frozen", "Congelados", "المجمّدات", "Beku", "Заморозка"),
        Furnitures => new("Furniture", "Móveis", "الأثاث", "Perabot", "Мебель"),
        _ => throw new ArgumentOutOfRangeException(nameof(category), category, null),
    };
}
