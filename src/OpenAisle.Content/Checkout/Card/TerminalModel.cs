using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Checkout;

/// <summary>The card terminal in its cradle. Its origin is the middle of its face, which is read along +Z.</summary>
internal static class TerminalModel
{
    private const float PlainerFrom = 5;

    private const float Depth = 0.036f, Rim = 0.011f;

    /// <summary>How far the casing stays behind the display and the keys.</summary>
    private const float Setback = 0.002f;

    public static Model Shape { get; } = Model.Of(model =>
    {
        Casing(model);
        Printer(model);
        Cradle(model);
    }, PlainerFrom);

    private static Vector2 Face => RegisterPlan.TerminalSize;

    private static void Casing(ModelBuilder model)
    {
        var bumper = Outlines.Rounded(Face + new Vector2(2 * Rim), 0.028f, steps: 5);
        var plate = Outlines.Rounded(Face + new Vector2(0.004f), 0.019f, steps: 4);
        model.Extrude(new(0, 0, 0.008f + Depth / 2), bumper, Depth, Finish.Gloss(Palette.Teal))
            .Extrude(new(0, 0, Setback + 0.004f), plate, 0.008f, Palette.Charcoal);
    }

    /// <summary>The housing of the paper roll. It stays low, so as not to hide the register's total.</summary>
    private static void Printer(ModelBuilder model) => model.Box(
        new(0, Face.Y / 2 - 0.05f, 0.052f), new(0.17f, 0.084f, 0.07f), Finish.Gloss(Palette.DeepTeal), 0.012f);

    private static void Cradle(ModelBuilder model)
    {
        var drop = RegisterPlan.Terminal.Y - RegisterPlan.Size.Y;
        var steel = Finish.Metal(Palette.Steel);
        using var upright = model.At(default, new Vector3(-RegisterPlan.TerminalLean, 0, 0));
        model.Block(new(0, -drop, 0.025f), new(0.2f, 0.014f, 0.21f), Finish.Gloss(Palette.Charcoal), 0.005f)
            .Beam(new(0, -drop, 0.09f), new(0, 0, 0.05f), new(0.04f), steel);
    }
}
