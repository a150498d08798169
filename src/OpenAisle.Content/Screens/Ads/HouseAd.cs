/*
 * Makes the posters that AdScreen shows. The picture of the product is painted once into a
 * texture, while the brand, slogan and closing line are live text nodes laid over it, so the
 * artwork holds nothing that needs translating. Poster builds a new set of nodes round the same
 * texture at each call.
 */
using OpenAisle.Content.Goods;
using OpenAisle.Content.Modelling;
using SkiaSharp;

namespace OpenAisle.Content.Screens;

/// <summary>A poster for one of the brands on the shop's own shelves.</summary>
public sealed class HouseAd(string product, string brand, Color ground, Localized slogan)
{
    /// <summary>
    /// The texture has 1.5 pixels to a unit: AdScreen shows it 420 high, and 420 * 1.5 is 630. The
    /// picture is stretched to its node, so a change to one side alone distorts the pack.
    /// </summary>
    private const int Width = 1308, Height = 630, PackSize = 520, Rays = 18;
    /// <summary>
    /// Keeps the pack clear of the words: the disc round it ends at 350 + 240 = 590 pixels, and the
    /// words begin at half the width, 654.
    /// </summary>
    private const float PackX = 350, WordsFrom = 0.5f;

    /// <summary>
    /// Made once, on first use, and kept, so showing an ad again does not make its artwork anew.
    /// The ad's number picks by position in this list.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("Cola", "Bubrio", Color.Hex(0xB3264A), new(
            "Put some fizz in your day!",
            "Ponha mais bolhas no seu dia!",
            "أضف الانتعاش إلى يومك!",
            "Bikin harimu makin segar!",
            "Добавь в день пузырьков!")),
        new("Cereal", "Flekko", Color.Hex(0xD9541E), new(
            "Mornings you can hear.",
            "A manhã mais crocante.",
            "صباحك مقرمش ولذيذ",
            "Pagi jadi lebih renyah.",
            "Утро начинается с хруста.")),
        new("Milk", "Moolie", Color.Hex(0x2468B8), new(
            "From very contented cows.",
            "De vacas muito felizes.",
            "من أبقار سعيدة جدًا",
            "Dari sapi yang bahagia.",
            "От очень довольных коров.")),
        new("Energy Drink", "Zapto", Color.Hex(0x47288F), new(
            "Lightning in a can.",
            "Um raio dentro da lata.",
            "برق في علبة",
            "Petir dalam kaleng.",
            "Молния в банке.")),
        new("Pasta", "Torcella", Color.Hex(0x187A4E), new(
            "Dinner with a twist.",
            "Dê uma volta no jantar.",
            "عشاء بنكهة مختلفة",
            "Makan malam jadi istimewa.",
            "Ужин с лихим поворотом.")),
        new("Potato Chips", "Kronchi", Color.Hex(0x1F3A68), new(
            "Too loud to keep secret.",
            "Crocante demais para esconder.",
            "قرمشة لا يمكن إخفاؤها",
            "Kriuknya tak bisa dirahasiakan.",
            "Такой хруст не утаишь.")),
    ];

    /// <summary>All but the words. It is slow to paint.</summary>
    public Texture Artwork { get; } = Texture.Painted(Width, Height, canvas => Paint(canvas, product, ground));

    public Node Poster(Node parent)
    {
        var poster = parent.AddChild("Poster")
            .With(new Picture { Sprite = new Sprite(Artwork), Fit = PictureFit.Stretch });
        var words = poster.AddChild("Words").AsColumn(Theme.SmallGap, 2 * Theme.Gap)
            .Placed(place => place.Part = Rect.Between(new Vector2(WordsFrom, 0), Anchor.BottomRight));
        words.Get<Column>().Along = Alignment.Center;
        words.Text(brand, Theme.Display.Centered() with { Size = 76 }, Theme.Gold);
        words.Caption(slogan, Theme.Title.Centered() with { Size = 32, Wraps = true }, Theme.White);
        // Growing(0) stops the spacer from taking up the free height, which would push the lines
        // apart; it stays a fixed gap.
        words.Spacer().Growing(0).Sized(height: Theme.Gap);
        words.Caption(AdTexts.OnTheShelves, Theme.Body.Centered(), Theme.White);
        return poster;
    }

    /// <summary>
    /// The product must be the exact name of a good in the assortment, as First throws when nothing
    /// matches.
    /// </summary>
    private static void Paint(SKCanvas canvas, string product, Color ground)
    {
        using var outline = new SKRoundRect(new SKRect(0, 0, Width, Height), 1.5f * Theme.ControlRadius);
        canvas.ClipRoundRect(outline, antialias: true);
        // Moves the origin to the middle of the pack, so that rays, glow, disc and ring can all be
        // drawn round zero.
        canvas.Fill(ground).Translate(PackX, Height / 2f);
        // The turns add up: 18 of 20 degrees make a full circle, so the canvas is upright again
        // afterwards. A ray is about 10 degrees wide, which leaves gaps as wide as the rays.
        for (var ray = 0; ray < Rays; ray++)
            canvas.Shape("M0 0 L1200 -105 V105 Z", Theme.White.WithAlpha(0.07f)).RotateDegrees(360f / Rays);

        canvas.Glow(0, 0, 400, Theme.White.WithAlpha(0.5f)).Disc(0, 0, 240, Theme.Paper).Ring(0, 0, 258, 8, Theme.Gold);
        // Tilts before shifting by half the pack's size, so the pack turns about its own middle
        // and not about its corner.
        canvas.RotateDegrees(-7);
        canvas.Translate(-PackSize / 2f, -PackSize / 2f);
        Portrait.Paint(canvas, Assortment.All.First(good => good.Name == product).Model, PackSize);
    }
}
