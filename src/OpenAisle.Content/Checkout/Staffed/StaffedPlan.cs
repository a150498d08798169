namespace OpenAisle.Content.Checkout;

/// <summary>
/// The places and dimensions of a staffed checkout, in its own space. The employee stands at -Z and faces the
/// customer, with the basket on their left and the bagging tray on their right, at +X.
/// </summary>
internal static class StaffedPlan
{
    public const float Top = 0.84f;

    /// <summary>The basket's shelf is lower than the counter, so that a hand gets over the rim.</summary>
    public const float BasketShelf = 0.66f;

    /// <summary>Where along X the basket's shelf ends and the counter begins.</summary>
    public const float Step = -0.16f;

    public static readonly Bounds Space = new(new Vector3(-1.2f, 0, -0.75f), new Vector3(1.2f, 2.25f, 0.7f));

    public static readonly Vector3 Employee = new(0, 0, -0.22f);
    public static readonly Vector3 Customer = new(0, 0, 1.1f);
    public static readonly Vector3 Basket = new(-0.34f, BasketShelf, 0.3f);
    public static readonly Vector3 Scanner = new(0.05f, Top, 0.22f);

    /// <summary>The middle of the bagging tray's floor.</summary>
    public static readonly Vector3 Tray = new(0.72f, Top + 0.008f, 0.35f);

    public static readonly Vector2 TraySize = new(0.86f, 0.6f);

    /// <summary>Four columns of three. The far one fills first, so that no item has to pass another.</summary>
    public static readonly Vector3[] BaggingSlots =
        [.. Enumerable.Range(0, 12).Select(i => Tray + new Vector3(0.31f - 0.205f * (i / 3), 0, 0.19f * (1 - i % 3)))];

    /// <summary>Along the counter, where there is room whenever a customer can be served at all.</summary>
    public static readonly Vector3[] WaitPoints =
        [new(-0.62f, 0, 1.35f), new(-1.15f, 0, 1.25f), new(0.62f, 0, 1.35f), new(1.15f, 0, 1.25f)];
}
