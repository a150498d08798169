using OpenAisle.Content.Modelling;

namespace OpenAisle.Content.Checkout;

/// <summary>
/// The cash drawer: a row of coins behind its front and a row of notes beyond them. Its origin is the middle of the
/// front's upper edge.
/// </summary>
public static class DrawerModel
{
    private const float PlainerFrom = 5;

    public const float FrontThickness = 0.035f;

    private const int Columns = 5;
    private const float Wall = 0.012f;

    /// <summary>The closed part behind the notes, which never leaves the counter altogether.</summary>
    private const float Deck = 0.12f;

    /// <summary>The tray is shallow, so that its walls hide nothing.</summary>
    private const float TrayDepth = 0.028f;

    private static readonly Vector3 Size = RegisterPlan.DrawerSize;

    /// <summary>From the middle of one dividing wall to the next.</summary>
    public static Vector3 Compartment { get; } = new(
        (Size.X - Wall) / Columns, TrayDepth, (RegisterPlan.DrawerTravel - FrontThickness - Wall) / 2);

    public static Model Body { get; } = Model.Of(drawer =>
    {
        Front(drawer);
        Tray(drawer);
    }, PlainerFrom);

    /// <summary>The middle of a compartment's floor.</summary>
    public static Vector3 FloorOf(int column, bool coins) => new(
        (column - Columns / 2) * Compartment.X, -TrayDepth, FrontThickness + Compartment.Z * (coins ? 0.5f : 1.5f));

    private static void Front(ModelBuilder drawer)
    {
        var middle = new Vector3(0, -Size.Y / 2, 0);
        var grip = middle + new Vector3(0, 0, -0.03f);
        var post = grip + new Vector3(0.15f, 0, 0.016f);
        drawer.Box(middle with { Z = FrontThickness / 2 }, Size with { Z = FrontThickness }, Palette.Orange, 0.006f)
            .Box(grip, new Vector3(0.34f, 0.022f, 0.016f), Finish.Gloss(Palette.White), bevel: 0.006f)
            .Mirrored(() => drawer.Box(post, new Vector3(0.018f, 0.016f, 0.03f), Palette.Steel));
    }

    private static void Tray(ModelBuilder drawer)
    {
        var (left, right) = (new Vector3(-Size.X / 2, -Size.Y, FrontThickness), new Vector3(Size.X / 2, 0, Size.Z));
        var (middle, size) = ((left + right) / 2, right - left);
        drawer.Box(middle - Vector3.UnitY * TrayDepth / 2, size - Vector3.UnitY * TrayDepth, Palette.Charcoal);
        for (var wall = 0; wall <= Columns; wall++)
        {
            var foot = new Vector3((wall - Columns / 2f) * Compartment.X, -TrayDepth, middle.Z);
            drawer.Block(foot, new Vector3(Wall, TrayDepth - 0.004f, size.Z), Palette.Slate);
        }

        var between = new Vector3(0, -TrayDepth, FrontThickness + Compartment.Z);
        var behind = between + Vector3.UnitZ * (Compartment.Z + (Deck - Wall) / 2);
        drawer.Block(between, new Vector3(Size.X - Wall, TrayDepth - 0.006f, Wall), Palette.Slate)
            .Block(behind, new Vector3(Size.X, TrayDepth - 0.002f, Deck), Palette.Slate);
    }
}
