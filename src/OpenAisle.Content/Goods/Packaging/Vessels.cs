/*
 * Defines the rounded packs as data: each Vessel has a detailed hull for near, a simple one for
 * far, and the bands of its height that carry label and cap. Girths run from foot to top as
 * fractions of the size that Of is given, so one shape serves goods of many sizes. The bands are
 * painted on the wall and do not follow the girths by themselves, so a change to one usually calls
 * for a change to the other. Sprayer alone adds geometry in fixed centimetres.
 */
using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Goods.Packaging;

/// <summary>The kinds of rounded pack.</summary>
internal static class Vessels
{
    /// <summary>
    /// This must stay above the vessels that use it: static initializers run in the order they are
    /// written, and a later one would leave them with a null far hull.
    /// </summary>
    private static readonly Hull Drum = new(6, (0, 1), (1, 1));

    public static Vessel Tin { get; } = new(
        new(12, (0, 1), (0.05f, 0.96f), (0.95f, 0.96f), (1, 1)), Drum, Label: (0.05f, 0.95f), Cap: (0.95f, 1));

    /// <summary>
    /// The label ends at 0.9, just where the can starts to draw in towards its rim.
    /// </summary>
    public static Vessel Can { get; } = new(
        new(10, (0, 0.8f), (0.05f, 1), (0.89f, 1), (0.97f, 0.82f), (1, 0.84f)), Drum, Label: (0.04f, 0.9f),
            Cap: (0.96f, 1));

    /// <summary>
    /// The girth jumps from 0.8 to 0.9 within a hundredth of the height, which makes the lid
    /// overhang the neck. The cap's colour starts at the same height.
    /// </summary>
    public static Vessel Jar { get; } = new(
        new(10, (0, 0.86f), (0.07f, 1), (0.72f, 1), (0.83f, 0.8f), (0.84f, 0.9f), (1, 0.9f)), Drum,
        Label: (0.09f, 0.7f), Cap: (0.83f, 1));

    public static Vessel Pot { get; } = new(
        new(10, (0, 0.68f), (0.2f, 0.97f), (0.58f, 1), (0.83f, 0.62f), (0.84f, 0.72f), (1, 0.7f)),
        new(4, (0, 0.9f), (0.55f, 1.05f), (1, 0.66f)), Label: (0.12f, 0.66f), Cap: (0.83f, 1));

    /// <summary>
    /// The foot is narrower than the rim, and the step at 0.86 is the lid's edge, where label and
    /// cap meet.
    /// </summary>
    public static Vessel Tub { get; } = new(
        new(12, (0, 0.78f), (0.86f, 0.94f), (0.87f, 1), (1, 1)), new(6, (0, 0.78f), (1, 1)),
        Label: (0, 0.86f), Cap: (0.86f, 1));

    public static Vessel Bottle { get; } = new(
        new(8, (0, 0.85f), (0.05f, 1), (0.62f, 1), (0.76f, 0.76f), (0.88f, 0.34f), (0.9f, 0.42f), (1, 0.42f)),
        new(4, (0, 1), (0.7f, 1), (1, 0.3f)), Label: (0.13f, 0.61f), Cap: (0.9f, 1));

    /// <summary>
    /// The cap's colour begins at 0.87, well below the top, and so covers the upper neck like foil.
    /// </summary>
    public static Vessel LongNeck { get; } = new(
        new(8, (0, 0.9f), (0.04f, 1), (0.56f, 1), (0.65f, 0.78f), (0.73f, 0.38f), (0.95f, 0.32f), (1, 0.38f)),
        new(4, (0, 1), (0.6f, 1), (0.73f, 0.38f), (1, 0.36f)), Label: (0.07f, 0.55f), Cap: (0.87f, 1));

    /// <summary>
    /// Width and depth are fractions of different lengths. On a bottle 15 by 10 cm, 0.32 and 0.45
    /// give 4.8 by 4.5 cm, a nearly round neck on a flat body.
    /// </summary>
    public static Vessel Squeezer { get; } = new(
        new(8, (0, 0.86f), (0.12f, 1), (0.5f, 0.94f), (0.78f, 0.5f, 0.7f), (0.82f, 0.32f, 0.45f), (0.92f, 0.3f, 0.42f),
            (1, 0.1f)),
        new(4, (0, 1), (0.52f, 1), (1, 0.16f)), Label: (0.08f, 0.58f), Cap: (0.81f, 1));

    /// <summary>
    /// The far hull's 1.05 makes up for the slimming of four-sided hulls: 1.05 times 0.9 is about
    /// 0.95 of the width.
    /// </summary>
    public static Vessel Flask { get; } = new(
        new(10, (0, 0.74f), (0.3f, 0.92f), (0.66f, 1), (0.84f, 0.8f), (1, 0.66f)),
        new(4, (0, 0.8f), (0.66f, 1.05f), (1, 0.7f)), Label: (0.12f, 0.76f), Cap: (0.84f, 1));

    /// <summary>It stands on its cap.</summary>
    public static Vessel Tube { get; } = new(
        new(8, (0, 0.6f, 0.9f), (0.14f, 0.58f, 0.86f), (0.18f, 0.7f, 1), (0.55f, 0.88f, 0.76f), (0.93f, 1, 0.08f),
            (1, 1, 0)),
        new(4, (0, 0.62f, 0.9f), (0.4f, 0.86f, 0.9f), (1, 1.1f, 0)), Label: (0.18f, 0.94f), Cap: (0, 0.15f));

    /// <summary>
    /// The depth falls to 0 at the top, which forms a flat seam, and Hull then adds no lid. The cap
    /// band only colours that seam.
    /// </summary>
    public static Vessel Pillow { get; } = new(
        new(8, (0, 1, 0.1f), (0.06f, 0.96f, 0.3f), (0.22f, 0.93f, 0.9f), (0.5f, 0.9f, 1), (0.76f, 0.93f, 0.76f),
            (0.93f, 0.98f, 0.08f), (1, 1, 0)),
        new(4, (0, 1.08f, 0.4f), (0.45f, 1, 1), (1, 1.1f, 0)), Label: (0, 0.93f), Cap: (0.93f, 1));

    /// <summary>A bag with a broad foot, whose face leans back and so shows from above.</summary>
    public static Vessel Pouch { get; } = new(
        new(8, (0, 0.86f, 0.9f), (0.1f, 0.94f, 1), (0.4f, 0.95f, 0.88f), (0.72f, 0.96f, 0.5f), (0.92f, 1, 0.06f),
            (1, 1, 0)),
        new(4, (0, 1, 1), (0.45f, 1.04f, 0.85f), (1, 1.1f, 0)), Label: (0, 0.92f), Cap: (0.92f, 1));

    /// <summary>Gathered and tied at the neck.</summary>
    public static Vessel Sack { get; } = new(
        new(8, (0, 0.86f), (0.1f, 1), (0.58f, 0.98f), (0.74f, 0.74f), (0.84f, 0.3f), (1, 0.58f, 0.4f)),
        new(4, (0, 1), (0.66f, 1), (0.84f, 0.3f), (1, 0.6f, 0.4f)), Label: (0.04f, 0.68f), Cap: (0.81f, 0.87f));

    /// <summary>Its trigger is made for a bottle 23 cm high.</summary>
    public static Vessel Sprayer { get; } = new(
        new(8, (0, 0.9f), (0.06f, 1), (0.6f, 0.96f), (0.88f, 0.3f, 0.42f), (1, 0.3f, 0.42f)),
        new(4, (0, 1), (0.62f, 1), (1, 0.24f)), Label: (0.07f, 0.63f), Cap: (0.88f, 1))
    {
        Fitting = Trigger,
    };

    /// <summary>
    /// Called by Of after the hull has been added, with the same choice of near or far. It is not
    /// told the size, so the 23 below has to match the bottle's height.
    /// </summary>
    private static void Trigger(ModelBuilder model, bool near)
    {
        var (head, lever) = (Prints.Plain(Palette.White), Prints.Plain(Palette.Red));
        if (near)
        {
            // Outlines are centimetres from the bottle's top: the head rises 6 and juts 6.5 to one
            // side, and the lever hangs 2.5 below.
            model.Extrude(new(0, 23, 0),
                [new(-4, 0), new(2, 0), new(2.5f, 3), new(6.5f, 3.4f), new(6.5f, 6), new(-3, 6)], 4, head)
                .Extrude(new(0, 23, 0), [new(2.6f, 3.2f), new(5.8f, -2.5f), new(4.8f, 3.4f)], 2, lever);
            return;
        }

        // From afar two flat panels back to back stand in for the head, and the lever is left out.
        model.Panel(new(1.2f, 26, 0), new(9, 5), head).Panel(new(1.2f, 26, 0), new(9, 5), head, Faces.Back);
    }
}
