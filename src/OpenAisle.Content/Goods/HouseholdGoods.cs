/*
 * Builds the household goods, each with its own label. Make gives a size, colours and a Livery to
 * a pack kind from Vessels or Packs, while Rolls assembles the toilet paper from two hulls of its
 * own. The painters below Rolls are passed uncalled as a Livery's picture and run when a face or
 * lid is printed. They draw from -50 to 50 with y growing downwards, and later shapes cover
 * earlier ones, so the order in each chain is the order of the layers.
 */
using OpenAisle.Content.Goods.Packaging;
using OpenAisle.Content.Modelling;
using SkiaSharp;
using static OpenAisle.Content.Goods.Packaging.Backdrops;
using static OpenAisle.Content.Goods.Packaging.Motifs;
using static OpenAisle.Content.Modelling.Palette;

namespace OpenAisle.Content.Goods;

internal static class HouseholdGoods
{
    private static readonly Color Lilac = Color.Hex(0xA98BDD);
    private static readonly Color Fuchsia = Color.Hex(0xEE5C9A);

    public static Good[] Make() =>
    [
        Rolls("Toilet Paper", new("Plumsy", Lilac, Plum, Dots, Roll)),
        Vessels.Squeezer.Of("Dish Soap", new(15, 28, 10), Color.Hex(0x49C23C), Yellow,
            new("Skweek", Yellow, DarkLeaf, Rays, Plate)),
        Packs.Box("Laundry Powder", new(19, 25, 15), new("Blanzo", Color.Hex(0x2560C9), Fuchsia, Rays, Shirt)),
        Vessels.Flask.Of("Shampoo", new(14, 27, 9), Fuchsia, White, new("Kokolu", Fuchsia, White, Swell, Coconut)),
        Vessels.Tube.Of("Toothpaste", new(14, 27, 9), White, Red,
            new("Minzy", Color.Hex(0x22BDB0), White, Stripes, Tooth)),
        Vessels.Sprayer.Of("Window Spray", new(14, 23, 10), Color.Hex(0x1FA5E8), Red,
            new("Glimra", White, Navy, Halo, Pane)),
        Vessels.Pouch.Of("Cat Food", new(19, 28, 14), Plum, Yellow, new("Purrlo", Plum, Yellow, Dots, Cat)),
    ];

    /// <summary>Two stacks of two rolls, with the label wrapped across both.</summary>
    private static Good Rolls(string name, Livery livery)
    {
        // One stack, not the whole pack: two of them side by side make it 19.4 cm wide.
        var size = new Vector3(9.7f, 24, 11);
        var end = Prints.Stretched(8, 8, canvas =>
            canvas.Fill(White).Ring(0, 0, 34, 2, Stone).Disc(0, 0, 18, Cardboard).Disc(0, 0, 13, Cocoa));
        // One print spans both stacks, 155 by 192 pixels, so that the brand and picture run across
        // the gap between them.
        var wrap = Prints.Of(2 * size.X, size.Y, (canvas, face) =>
        {
            // The label keeps to 76% of the height, from 0.16 to 0.92, and the clip stops its
            // ground and foot band from colouring the white above and below. Sideways the clip is
            // wider than the face, so that the bleed gets the label's colours too.
            canvas.Fill(White)
                .ClipRect(new SKRect(-Livery.Overrun, face.Y * 0.16f, face.X + Livery.Overrun, face.Y * 0.92f));
            canvas.Stamp(0, face.Y * 0.16f, 1, band => livery.Paint(band, face with { Y = face.Y * 0.76f }));
        });
        // A four-sided hull comes out at 0.9 of its girth, so 1.1 gives 0.99 of the stack's width
        // and the far model keeps the near one's bulk.
        var (near, far) = (new Hull(8, (0, 1), (0.96f, 1), (1, 0.88f)), new Hull(4, (0, 1.1f), (1, 1.1f)));
        // Hull puts the picture's left edge at positive X, so side 1 takes the half starting at
        // 0.25 - 0.25 = 0 and side -1 the half starting at 0.5.
        Finish Half(int side) => wrap with { Region = wrap.Region.Part(new Rect(0.25f - side * 0.25f, 0, 0.5f, 1)) };
        return Good.Shaped(name, (model, isNear) =>
        {
            foreach (var side in (int[])[-1, 1])
            {
                // The stacks stand 4.85 cm either side of the middle. Seen from behind they change
                // places, so the back takes the other half of the print.
                using (model.At(new(side * size.X / 2, 0, 0)))
                    (isNear ? near : far).AddTo(model, size, Half(side), end, back: Half(-side));
            }
        });
    }

    /// <summary>
    /// The loose sheet comes first, so that the roll hides where it leaves the paper.
    /// </summary>
    private static void Roll(SKCanvas canvas) => canvas.Inked("M10 -22 H52 V40 L42 34 L32 42 H10 Z", Cream)
        .Inked("M-42 -28 V32 Q-10 54 22 32 V-28 Z", White)
        .Oval(-10, -28, 34, 16, Stone).Oval(-10, -28, 32, 14, White).Oval(-10, -28, 12, 6, DarkWood);

    private static void Plate(SKCanvas canvas) =>
        canvas.Disc(0, 0, 44, Blue).Disc(0, 0, 39, White).Ring(0, 0, 25, 3, Azure)
        .Strew(Bubble, 1.2f, (-32, 30, 0), (-12, 38, 0), (34, -30, 0));

    private static void Shirt(SKCanvas canvas) => canvas
        .Inked("M-14 -38 Q0 -24 14 -38 L46 -20 L36 0 L25 -6 V40 H-25 V-6 L-36 0 L-46 -20 Z", White)
        .Stamp(0, 4, 1, flower => flower.Around(5, petal => petal.Disc(0, -9, 6.5f, Fuchsia)).Disc(0, 0, 5, Yellow))
        .Strew(Bubble, 1, (-38, 28, 0), (38, 20, 0), (30, 42, 0));

    /// <summary>
    /// The leaves go down before the shell, which covers their lower ends.
    /// </summary>
    private static void Coconut(SKCanvas canvas) => canvas.Sprig(0, 0, 1.3f, -35).Sprig(0, 0, 1.3f, 20)
        .Inked("M-40 2 Q-38 48 0 48 Q38 48 40 2 Z", DarkWood).Oval(0, 2, 41, 18, Cocoa).Oval(0, 2, 36, 14, White)
        .Oval(0, 3, 25, 8, Ice)
        .Strew(Bubble, 1, (36, -28, 0), (-40, -18, 0));

    private static void Tooth(SKCanvas canvas) => canvas
        .Inked(
            "M0 -34 C40 -56 44 -10 28 12 Q26 46 14 46 Q8 16 0 16 Q-8 16 -14 46 Q-26 46 -28 12 C-44 -10 -40 -56 0 -34 Z",
            White)
        .Spots(3.5f, Navy, (-12, -17), (12, -17)).Stroke("M-11 -4 Q0 7 11 -4", 3, Navy).Stamp(33, -42, 0.9f, Sparkle);

    /// <summary>
    /// Panes of 30 by 34 centred at 17 and 19 from the middle leave bars 4 wide between them and a
    /// frame 6 wide around them.
    /// </summary>
    private static void Pane(SKCanvas canvas) => canvas.Box(-38, -42, 76, 84, Navy, 5)
        .Strew(glass => glass.Box(-15, -17, 30, 34, Azure), 1, (-17, -19, 0), (17, -19, 0), (-17, 19, 0), (17, 19, 0))
        .Stamp(14, -16, 1.5f, Sparkle).Stamp(-17, 19, 0.8f, Sparkle);

    /// <summary>
    /// The pupils sit one unit inwards and down from the eyes' centres, which gives the cat its
    /// gaze.
    /// </summary>
    private static void Cat(SKCanvas canvas) => canvas
        .Inked("M-38 -6 L-36 -46 L-12 -27 H12 L36 -46 L38 -6 Q50 40 0 42 Q-50 40 -38 -6 Z", Orange)
        .Shape("M-31 -35 L-19 -25 L-31 -17 Z M31 -35 L19 -25 L31 -17 Z", Pink).Oval(0, 23, 19, 15, White)
        .Spots(9, White, (-17, 0), (17, 0)).Spots(5.5f, Ink, (-16, 1), (16, 1)).Shape("M-6 13 H6 L0 21 Z", Berry)
        .Stroke("M-9 27 Q-2 30 0 21 Q2 30 9 27 M-22 19 L-50 13 M-22 25 L-49 29 M22 19 L50 13 M22 25 L49 29", 2, Ink);
}
