/*
 * Models the station from the measures in StaffedPlan, so that the shape agrees with the places
 * where StaffedCheckout puts the basket, goods and employee. Two cabinets of different height form
 * the counter in front of Z = 0, and the booth fills the floor behind it. In the calls here a
 * Block stands on the point it is given, while a Box is centred on it. Each helper that calls
 * model.At works in a local frame that ends when its using variable is disposed.
 */
using OpenAisle.Content.Modelling;
using static OpenAisle.Content.Checkout.StaffedPlan;

namespace OpenAisle.Content.Checkout;

/// <summary>A short, stepped counter in orange, with a booth behind it for the employee.</summary>
internal static class StaffedModel
{
    private const float PlainerFrom = 6;

    /// <summary>
    /// These heights are taken out of a carcass's total, so its top lands exactly at the height
    /// asked for: at 0.84 the white body is 0.72 high.
    /// </summary>
    private const float Plinth = 0.09f, Slab = 0.03f, Overhang = 0.025f;

    public static Model Station { get; } = Model.Of(model =>
    {
        // The two cabinets meet at Step: the low one is 1.04 wide, the high one 1.36.
        Cabinet(model, Space.Min.X, Step, BasketShelf, panels: 2);
        Cabinet(model, Step, Space.Max.X, Top, panels: 3);
        model.Disc(new((Step + Space.Max.X) / 2, 0.43f, Space.Max.Z), 0.17f, Finish.Picture(CounterModel.Emblem), 20);
        BaggingTray(model);
        Till(model);
        Booth(model);
        CounterModel.ScannerPlate(model, Scanner, 0.85f);
        CounterModel.LaneLamp(model, new Vector3(Space.Max.X - 0.13f, Top, -0.14f), CounterModel.StaffedLane);
        model.Add(CounterModel.PaperBag, new Vector3(0.93f, Top, -0.46f), yaw: 90);
        model.Block(new(-0.9f, BasketShelf, 0.35f), new(0.42f, 0.006f, 0.54f), Palette.DeepTeal);
        // Each basket is 0.11 high but only 0.05 above the last, so they look nested.
        for (var basket = 0; basket < 3; basket++)
            SpareBasket(model, new Vector3(-0.9f, BasketShelf + 0.05f * basket, 0.35f));
    }, PlainerFrom);

    private static void Cabinet(ModelBuilder model, float left, float right, float top, int panels)
    {
        var (width, depth) = (right - left, Space.Max.Z);
        using var there = model.At(new Vector3((left + right) / 2, 0, depth / 2));
        Carcass(model, new Vector3(width, top, depth));
        // Leaves 0.05 free at either end: three panels on the 1.36 cabinet get a pitch of 0.42.
        var (pitch, front) = ((width - 0.1f) / panels, depth / 2 - Overhang);
        model.Box(new(0, top - 0.09f, front), new(width - 0.06f, 0.045f, 0.03f), Palette.Teal, 0.01f);
        for (var panel = 0; panel < panels; panel++)
        {
            // Centres the row on the cabinet. Two panels stand at -0.5 and 0.5 pitches, which
            // needs the division by 2f; a whole-number division would shift them.
            var center = new Vector3(pitch * (panel - (panels - 1) / 2f), top / 2 - 0.01f, front);
            model.Box(center, new(pitch - 0.035f, top - 0.28f, 0.03f), Palette.Orange, 0.006f);
        }
    }

    private static void Carcass(ModelBuilder model, Vector3 size)
    {
        var body = size - new Vector3(2 * Overhang, Plinth + Slab, 2 * Overhang);
        model.Block(default, new(size.X - 0.05f, Plinth, size.Z - 0.12f), Palette.Charcoal)
            .Block(Vector3.UnitY * Plinth, body, Palette.White)
            .Box(Vector3.UnitY * (size.Y - Slab / 2), size with { Y = Slab }, Finish.Wood(Palette.Wood));
    }

    private static void BaggingTray(ModelBuilder model)
    {
        // Starts at the counter's top, and the floor is as thick as Tray lies above it, 0.008. The
        // bagging slots use Tray's height, so goods rest on this surface. Only the outer and the
        // customer's edges get a rim; the side towards the scanner stays open for the hand.
        using var there = model.At(Tray with { Y = Top });
        model.Block(default, new(TraySize.X, Tray.Y - Top, TraySize.Y), Finish.Metal(Palette.Steel))
            .Block(new(TraySize.X / 2, 0, 0), new(0.02f, 0.04f, TraySize.Y + 0.02f), Palette.Teal, 0.006f)
            .Block(new(0, 0, TraySize.Y / 2), new(TraySize.X, 0.04f, 0.02f), Palette.Teal, 0.006f);
    }

    private static void Till(ModelBuilder model)
    {
        using var there = model.At(new Vector3(0.62f, Top, -0.42f), yaw: -65);
        model.Block(default, new(0.3f, 0.06f, 0.24f), Palette.Charcoal, 0.008f)
            .Block(new(0, 0, -0.05f), new(0.05f, 0.2f, 0.03f), Finish.Metal(Palette.Steel));
        // Nested in the till's frame, so the screen leans back relative to the turned till.
        using var leaning = model.At(new Vector3(0, 0.26f, -0.02f), new Vector3(-18, 0, 0));
        model.Box(default, new(0.32f, 0.23f, 0.03f), Finish.Gloss(Palette.Charcoal), 0.008f)
            .Panel(new(0, 0, 0.016f), new(0.28f, 0.19f), Finish.Glowing(Palette.Mint));
        for (var line = 0; line < 3; line++)
            model.Panel(new(0, 0.05f * (line - 1), 0.018f), new(0.22f, 0.018f), Finish.Glowing(Palette.DeepTeal));
    }

    /// <summary>The side table and the mat, which show how much floor is the employee's.</summary>
    private static void Booth(ModelBuilder model)
    {
        const float Width = 0.78f;
        var depth = -Space.Min.Z;
        var mat = new Vector3(-Width / 2, 0, -depth / 2);
        // The mat ends at X = 0.38 and the side table begins at 0.42, which leaves a narrow gap.
        model.Block(mat, new(Space.Size.X - Width - 0.08f, 0.006f, depth - 0.06f), Palette.Slate);
        using var there = model.At(new Vector3(Space.Max.X - Width / 2, 0, -depth / 2));
        Carcass(model, new Vector3(Width, Top, depth));
        // Two crossed boxes make panels on all four sides: each sticks out of the white body by
        // 0.015 on one pair of sides and stays inside it on the other.
        model.Box(new(0, 0.42f, 0), new(Width - 0.02f, 0.56f, depth - 0.16f), Palette.Orange, 0.006f)
            .Box(new(0, 0.42f, 0), new(Width - 0.16f, 0.56f, depth - 0.02f), Palette.Orange, 0.006f);
    }

    /// <summary>
    /// The basket is solid. A dark panel 0.002 above the rim's top passes for its opening.
    /// </summary>
    private static void SpareBasket(ModelBuilder model, Vector3 foot) => model
        .Block(foot, new(0.28f, 0.11f, 0.42f), Palette.Orange)
        .Box(foot + Vector3.UnitY * 0.11f, new(0.32f, 0.024f, 0.46f), Palette.Orange.Lighter(0.12f))
        .Panel(foot + Vector3.UnitY * 0.124f, new(0.28f, 0.42f), Palette.Orange.Darker(0.4f), Faces.Top);
}
