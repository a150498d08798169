namespace OpenAisle.Game.Checkout;

/// <summary>The running total of the customer at the register, shown on the label of its node.</summary>
public sealed class BasketTotalPrice : Component
{
    private Watch<float> shown;

    public static float Value { get; internal set => field = Money.Exact(value); }

    /// <summary>The basket of the customer at the register.</summary>
    public static List<Node> globalBasket { get; internal set; } = [];

    private Label BasketComputerPrice => Node.Get<Label>();

    internal static void Reset() => (Value, globalBasket) = (0, []);

    // A sale that the end of the day cut short is not charged to the next morning's first customer.
    protected override void OnCreate() => Reset();

    protected override void OnFrame()
    {
        if (shown.Changed(Value))
            BasketComputerPrice.Text = Money.Fixed(Value) + "$";
    }
}
