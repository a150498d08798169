using OpenAisle.Content.Modelling;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Goods;

/// <summary>How one kind of stock box is made. Its +X side is the one that faces whoever carries it.</summary>
/// <param name="Rows">How many items stand behind one another, across the box.</param>
/// <param name="Columns">How many stand side by side, along it.</param>
/// <param name="Bed">The height that the items stand at while the box is shut.</param>
/// <param name="Lift">How far they rise as it opens, so that their labels show.</param>
/// <param name="SlotScale">Makes the items fill the box at the scale that the rules give them.</param>
internal sealed record Carton(Model Body, Flap[] Flaps, int Rows, int Columns, float Bed, float Lift, float SlotScale)
{
    public const string Contents = "Contents";

    private const float Wall = 0.008f;
    private const float ClipLength = 0.5f;
    private const float ProduceBed = 0.185f, ProduceSideHeight = 0.22f;

    private static readonly Vector3 Size = Sizes.Box;

    /// <summary>A taped carton for 8 packaged items.</summary>
    public static Carton Taped { get; } = new(
        Walls(BoxPrints.Side, Size.Y, BoxPrints.End),
        [.. SideFlaps(Size.X / 2, BoxPrints.TapedFlap), .. EndFlaps(0.15f, Palette.Cardboard)],
        Rows: 2, Columns: 4, Bed: 0.075f, Lift: 0.115f, SlotScale: 1.75f);

    /// <summary>An open carton for 24 fruit or vegetables, with a ledge at each end for the next to stand on.</summary>
    public static Carton Produce { get; } = new(
        Walls(BoxPrints.ProduceSide, ProduceSideHeight, BoxPrints.ProduceEnd),
        EndFlaps(0.035f, Palette.Cream),
        Rows: 4, Columns: 6, Bed: ProduceBed, Lift: 0.02f, SlotScale: 0.68f);

    /// <summary>The card that the items stand on.</summary>
    public Model Tray { get; } = Model.Of(model => model.Panel(
        Vector3.Zero, new Vector2(Size.X, Size.Z) - new Vector2(Wall), BoxPrints.Plain(BoxPrints.Inside), Faces.Top));

    public AnimationSet Movements { get; } = new(
        new ClipState(BoxDataHolder.OpenClip, Flaps.Aggregate(
            Clip.Once(ClipLength).Move(Contents, (0, 0, 0, 0), (0.25f, 0, 0, 0), (ClipLength, 0, Lift, 0)),
            (clip, flap) => flap.Opening(clip))),
        new ClipState(BoxDataHolder.CloseClip, Flaps.Aggregate(
            Clip.Once(ClipLength).Move(Contents, (0, 0, Lift, 0), (0.2f, 0, 0, 0)),
            (clip, flap) => flap.Shutting(clip))));

    /// <summary>Where an item stands on the tray. The row nearest the carrier is used up first.</summary>
    public Vector3 PlaceOf(int slot)
    {
        var (row, column) = Math.DivRem(slot, Columns);
        var room = Size - new Vector3(4 * Wall);
        return new Vector3((0.5f - (row + 0.5f) / Rows) * room.X, 0, ((column + 0.5f) / Columns - 0.5f) * room.Z);
    }

    private static Model Walls(Finish side, float sideHeight, Finish end) => Model.Of(model =>
    {
        AddOpposite(model, yaw: 90, Size.X / 2, new Vector2(Size.Z, sideHeight), side);
        AddOpposite(model, yaw: 0, Size.Z / 2, new Vector2(Size.X, Size.Y), end);
        model.Box(new(0, Wall, 0), Size with { Y = 2 * Wall }, BoxPrints.Plain(BoxPrints.Inside), faces: Faces.Bottom);
    });

    private static void AddOpposite(ModelBuilder model, float yaw, float reach, Vector2 size, Finish print)
    {
        foreach (var turn in (float[])[yaw, yaw + 180])
        {
            using var turned = model.At(Vector3.Zero, turn);
            var (middle, board) = (new Vector3(0, size.Y / 2, reach - Wall / 2), new Vector3(size, Wall));
            var ends = yaw == 0 ? Faces.Left | Faces.Right : Faces.None;
            model.Panel(middle with { Z = reach }, size, print)
                .Box(middle, board - new Vector3(0.001f, 0, 0), BoxPrints.Plain(BoxPrints.Inside), faces: Faces.Back | ends)
                .Box(middle, board, BoxPrints.Plain(Palette.Cardboard.Lighter(0.2f)), faces: Faces.Top);
        }
    }

    // Both hang well down: the far one would hide the crosshair, and the near one the goods.
    private static Flap[] SideFlaps(float reach, Finish outside)
    {
        var sheet = Flap.Sheet(Size.Z, reach, outside);
        return [new("Near flap", sheet, -90, 245, IsOuter: true), new("Far flap", sheet, 90, 200, IsOuter: true)];
    }

    private static Flap[] EndFlaps(float reach, Color color)
    {
        var sheet = Flap.Sheet(Size.X - Wall, reach, BoxPrints.Plain(color));
        return [new("Left flap", sheet, 0, 152, IsOuter: false), new("Right flap", sheet, 180, 152, IsOuter: false)];
    }
}
