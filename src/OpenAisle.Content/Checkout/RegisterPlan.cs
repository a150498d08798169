namespace OpenAisle.Content.Checkout;

/// <summary>
/// The places and dimensions of the register, in its own space: the cashier stands at -Z and looks along +Z at the
/// customer, with +X on their right. Pixels are those of the cashier's view at 1280 × 720.
/// </summary>
public static class RegisterPlan
{
    public const float TopThickness = 0.03f;

    /// <summary>The cashier's side is cut away over this width, as far as the middle, for the drawer.</summary>
    public const float RecessWidth = 1.02f;

    public const float ViewPitch = 26;
    public const float FieldOfView = 66;

    /// <summary>How far the terminal's face leans back from upright. Its view looks squarely at it.</summary>
    public const float TerminalLean = 35;

    public const float TerminalDistance = 0.48f;
    public const float TerminalFieldOfView = 44;

    /// <summary>How far the drawer slides along -Z. Open, it is about 600 × 190 px.</summary>
    public const float DrawerTravel = 0.36f;

    /// <summary>Goods lie on the belt a little smaller than life, so that a full basket can be seen at once.</summary>
    public const float GoodsScale = 0.66f;

    /// <summary>The screen leans back square to the view, so that its lines are not skewed.</summary>
    public const float ScreenLean = ViewPitch;

    public static readonly Vector3 Size = new(3, 0.92f, 1);

    /// <summary>
    /// The room that it needs: the counter, the customer's side, the cashier's side, and a gangway from the one to the
    /// other, so that both can be reached even in a corner.
    /// </summary>
    public static readonly Bounds Space = new(new Vector3(-1.5f, 0, -1.5f), new Vector3(2.5f, 1.8f, 1.5f));

    public static readonly Vector3 Eye = new(0, 1.62f, -0.85f);

    /// <summary>The middle of the terminal's face.</summary>
    public static readonly Vector3 Terminal = new(0.8f, 1.07f, -0.04f);

    /// <summary>
    /// The terminal's face, which fills 600 px of the height of its view. The register's screen is not in that view,
    /// so the terminal has to show the total itself.
    /// </summary>
    public static readonly Vector2 TerminalSize = new(0.22f, 0.32f);

    /// <summary>The middle of the upper edge of the shut drawer's front, which stands a little proud.</summary>
    public static readonly Vector3 Drawer = new(0, 0.88f, -0.025f);

    /// <summary>The drawer hangs below its mount and reaches along +Z from it, into the counter.</summary>
    public static readonly Vector3 DrawerSize = new(0.96f, 0.14f, 0.38f);

    /// <summary>The middle of the free patch of counter, left of the drawer, on which change is laid.</summary>
    public static readonly Vector3 ChangePatch = new(-0.705f, Size.Y, -0.19f);

    public static readonly Vector2 ChangePatchSize = new(0.364f, 0.372f);

    /// <summary>Where the customer who is being served stands.</summary>
    public static readonly Vector3 Customer = new(0, 0, 0.9f);

    /// <summary>The middle of the mat on which the cashier stands.</summary>
    public static readonly Vector3 Mat = new(0, 0, -0.9f);

    /// <summary>Wider than the drawer, so that whoever stands behind the counter near it stands on the mat.</summary>
    public static readonly Vector2 MatSize = new(1.5f, 0.76f);

    /// <summary>Where the cashier steps out to when every spot of the queue is taken.</summary>
    public static readonly Vector3 Aside = new(1.1f, 0, 1);

    /// <summary>The middle of the belt's surface.</summary>
    public static readonly Vector3 Belt = new(-0.79f, Size.Y + 0.008f, 0.25f);

    public static readonly Vector2 BeltSize = new(1.34f, 0.44f);

    public static readonly Vector3 Scanner = new(0.1f, Size.Y, 0.25f);
    public static readonly Vector3 Bag = new(0.47f, Size.Y + 0.01f, 0.27f);

    /// <summary>The middle of the screen's picture.</summary>
    public static readonly Vector3 Screen = new(0.85f, 1.485f, 0.3f);

    public static readonly Vector2 ScreenSize = new(0.6f, 0.6f);

    /// <summary>
    /// Two rows on the belt, the near one first. The far one is seen through its gaps, and stands well in from the far
    /// rail: a small thing whose foot is seen against the rail looks as if it hung above the belt's end.
    /// </summary>
    public static readonly Vector3[] Slots = [.. Enumerable.Range(0, 11).Select(i =>
        i < 5 ? new Vector3(-0.255f - 0.184f * i, Belt.Y, 0.08f) : new(-0.2f - 0.234f * (i - 5), Belt.Y, 0.36f))];

    /// <summary>From one spot of the queue to the next in its row, and to the next row.</summary>
    public static readonly Vector2 QueueStep = new(0.62f, 0.8f);

    /// <summary>Two rows of six that lead away from the belt's side, head first.</summary>
    public static readonly Vector3[] QueueSpots =
        [.. Enumerable.Range(0, 12).Select(i => i < 6 ? QueueSpot(i, row: 0) : QueueSpot(11 - i, row: 1))];

    public static Quaternion TerminalRotation => Rotations.Euler(TerminalLean, 0, 0);

    public static Vector3 TerminalEye =>
        Terminal - Vector3.Transform(Vector3.UnitZ, TerminalRotation) * TerminalDistance;

    /// <summary>A place so many steps along and rows out from the head of the queue.</summary>
    public static Vector3 QueueSpot(int along, int row) =>
        new(-0.9f - QueueStep.X * along, 0, 1.1f + QueueStep.Y * row);
}
