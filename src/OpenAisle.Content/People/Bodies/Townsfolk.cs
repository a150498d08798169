/*
 * Holds the fixed cast of shoppers as plain data: each entry gives a name, one figure and three
 * outfits, and Meet turns them into a Person with one Look for each outfit. The list is built
 * once, when the class is initialised, and later reads get the same list. CustomerTemplates.Build
 * goes through it to make one template node for each person, named after them, with a hidden child
 * for each look and an npcChooser that holds those children. An entry or an outfit added here
 * therefore becomes a template or a look there.
 */
using static OpenAisle.Content.Modelling.Palette;
using static OpenAisle.Content.People.Bodies.Complexions;
using static OpenAisle.Content.People.Bodies.Traits;

namespace OpenAisle.Content.People.Bodies;

/// <summary>Everybody who shops here. None of them wears the staff's teal.</summary>
public static class Townsfolk
{
    /// <summary>
    /// Static initialisers run from top to bottom, so these colours have to stay above All; below
    /// it, the outfits would be built from default colours.
    /// </summary>
    private static readonly Color Denim = Color.Hex(0x4A6C9B), Khaki = Color.Hex(0xBFA57A);
    private static readonly Color Mustard = Color.Hex(0xE3A93A), Wine = Color.Hex(0x9A3B4E);
    /// <summary>
    /// A member hides a name brought in by using static, so a Lilac or Straw added to Palette would
    /// not alter the outfits here.
    /// </summary>
    private static readonly Color Lilac = Color.Hex(0xB79BD6), Straw = Color.Hex(0xF0D79A);

    /// <summary>
    /// In each entry the first new(...) is a Figure and the others are Outfits, typed by Meet's
    /// parameters. An outfit is a Top, three colours and sometimes a Pattern; Bottom, Hat, Accent
    /// and Shoes keep Outfit's own defaults unless the braces set them. Thirteen people with three
    /// outfits each give 13 templates with 39 looks between them.
    /// </summary>
    public static IReadOnlyList<Person> All { get; } =
    [
        Meet("Mabel", new(Fair, HairStyle.Bun, Silver, Blue, Build.Stout, Lashes | Glasses | Wrinkles | Earrings),
            new(Top.Cardigan, Lilac, White, Plum) { Bottom = Bottom.Skirt },
            new(Top.Dress, Blue, White, Blue, Pattern.Dots) { Hat = Hat.SunHat, Accent = Straw },
            new(Top.Jumper, Pink, White, Slate, Pattern.Zigzag)),
        Meet("Theo", new(Peach, HairStyle.Quiff, Chestnut, Leaf, Build.Slim, Grin),
            new(Top.Jacket, Red, White, Denim) { Shoes = White },
            new(Top.Tee, White, Navy, Khaki, Pattern.Stripes) { Bottom = Bottom.Shorts, Shoes = Navy },
            new(Top.Hoodie, Leaf, White, Charcoal) { Hat = Hat.Cap, Accent = Mustard, Shoes = Red }),
        Meet("Amara", new(Deep, HairStyle.Afro, Raven, Hazel, Build.Average, Lashes | Grin | Earrings | Lipstick),
            new(Top.Dress, Yellow, White, Yellow, Pattern.Dots) { Shoes = Red },
            new(Top.Jacket, Orange, Cream, Navy) { Shoes = White },
            new(Top.Jumper, White, Red, Denim, Pattern.Stripes) { Shoes = Red }),
        Meet("Gus", new(Fair, HairStyle.Crop, Ginger, Blue, Build.Stout, Beard | Grin),
            new(Top.Shirt, Red, Ink, Denim, Pattern.Checks) { Hat = Hat.Beanie, Accent = DarkLeaf },
            new(Top.Dungarees, Cream, White, Denim),
            new(Top.Jumper, Navy, Cream, Khaki, Pattern.Zigzag)),
        Meet("Yuki", new(Peach, HairStyle.Bob, Raven, Hazel, Build.Slim, Lashes),
            new(Top.Jumper, Cream, Navy, Red, Pattern.Stripes) { Bottom = Bottom.Skirt, Hat = Hat.Beret },
            new(Top.Hoodie, Pink, White, Charcoal) { Shoes = White },
            new(Top.Dungarees, Yellow, White, DarkLeaf, Pattern.Stripes) { Shoes = Yellow }),
        Meet("Omar", new(Tan, HairStyle.Swept, Raven, Hazel, Build.Average, Beard),
            new(Top.Suit, Navy, White, Navy),
            new(Top.Shirt, Ice, Blue, Khaki, Pattern.Checks),
            new(Top.Hoodie, Wine, Cream, Slate) { Shoes = White }),
        Meet("Rosa", new(Olive, HairStyle.Long, Chestnut, Leaf, Build.Stout, Lashes | Lipstick),
            new(Top.Dress, Red, White, Red, Pattern.Dots) { Accent = Navy, Shoes = Navy },
            new(Top.Cardigan, Mustard, DarkWood, Denim),
            new(Top.Tee, Leaf, Cream, Cream) { Bottom = Bottom.Skirt, Hat = Hat.SunHat, Accent = Straw }),
        Meet("Walter", new(Peach, HairStyle.Balding, Silver, Blue, Build.Average, Moustache | Glasses | Wrinkles),
            new(Top.Cardigan, DarkLeaf, Wood, Khaki),
            new(Top.Suit, DarkWood, Cream, Charcoal) { Hat = Hat.Beret, Accent = Slate, Shoes = Ink },
            new(Top.Shirt, Mustard, Wine, Slate, Pattern.Checks)),
        Meet("Priya", new(Bronze, HairStyle.Ponytail, Raven, Hazel, Build.Slim, Lashes | Grin | Earrings),
            new(Top.Jacket, Plum, Yellow, Charcoal) { Shoes = Yellow },
            new(Top.Tee, Orange, Cream, Navy) { Bottom = Bottom.Shorts, Hat = Hat.Cap, Accent = Pink, Shoes = Pink },
            new(Top.Dress, Lime, White, Lime, Pattern.Checks) { Accent = Plum }),
        Meet("Finn", new(Fair, HairStyle.Swept, Blond, Blue, Build.Slim, Freckles | Grin),
            new(Top.Hoodie, Blue, White, Khaki) { Bottom = Bottom.Shorts, Shoes = Orange },
            new(Top.Tee, Lime, White, Denim) { Hat = Hat.Cap, Shoes = Red },
            new(Top.Jacket, Mustard, Navy, Charcoal) { Hat = Hat.Beanie, Accent = Blue }),
        Meet("Layla", new(Olive, HairStyle.Headscarf, Raven, Hazel, Build.Average, Lashes | Lipstick),
            new(Top.Cardigan, Cream, Wine, Navy) { Accent = Wine },
            new(Top.Jacket, Denim, White, Charcoal) { Accent = Pink, Shoes = White },
            new(Top.Jumper, Plum, Lilac, Slate, Pattern.Dots) { Accent = Mustard }),
        Meet("Marcus", new(Deep, HairStyle.Crop, Ash, Hazel, Build.Stout, Moustache | Grin | Wrinkles),
            new(Top.Shirt, Pink, White, Navy),
            new(Top.Suit, Slate, White, Slate) { Accent = Orange, Shoes = Ink },
            new(Top.Tee, Yellow, Leaf, Khaki, Pattern.Stripes) { Hat = Hat.SunHat, Accent = Cream }),
        Meet("Zuri", new(Tan, HairStyle.Puffs, Chestnut, Hazel, Build.Slim, Lashes | Glasses | Grin),
            new(Top.Dungarees, White, Red, Denim, Pattern.Stripes) { Bottom = Bottom.Shorts, Shoes = Red },
            new(Top.Hoodie, Lilac, White, Navy) { Bottom = Bottom.Skirt, Shoes = White },
            new(Top.Jumper, Orange, Cream, DarkLeaf, Pattern.Zigzag)),
    ];

    /// <summary>
    /// The spread runs the query at once, so the looks are made a single time and keep the order of
    /// the outfits, which is also their order in npcList. The same figure goes into each look, so a
    /// person keeps face and build through a change of clothes. A call without outfits compiles,
    /// and gives a person with no looks.
    /// </summary>
    private static Person Meet(string name, Figure figure, params Outfit[] outfits) =>
        new(name, [.. outfits.Select(outfit => new Look(figure, outfit))]);
}
