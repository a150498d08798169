namespace OpenAisle.Game.Staff;

/// <summary>The employee at a side checkout.</summary>
public sealed class SideCashierNPC : Component
{
    /// <summary>The state that its animator plays for each item.</summary>
    public const string Scan = "Scan";

    /// <summary>Seconds from the start of that state until the item is taken, and for which it is then held.</summary>
    public const float Reaching = 0.08f, Holding = 0.2f;

    /// <summary>Seconds from putting one item down to reaching for the next.</summary>
    public const float BetweenItems = 1;

    public SideCashier sideCashierMain { get; set; } = null!;

    /// <summary>The point in its hand that items pass through.</summary>
    public Node handParent { get; set; } = null!;

    public Animator charAnimator => Node.Get<Animator>();

    protected override void OnFirstRun() => sideCashierMain.currentEmployee = this;
}
