using OpenAisle.Game.Interaction;

namespace OpenAisle.Game.Checkout;

/// <summary>
/// At the register the pointer does what the crosshair does elsewhere: the Interact button works on the part of the
/// register under it. The button keeps its part for a moment after the pointer has left it, and for as long as the
/// pointer is on the button, so that the mouse can reach it.
/// </summary>
public sealed class RegisterPointer : Component
{
    /// <summary>Long enough to take the mouse from the part to the button, and no longer.</summary>
    public const float KeptSeconds = 0.5f;

    private ContextButton<InteractObject> offer = null!;

    /// <summary>How long the pointer has been off the part that is offered.</summary>
    private float offFor;

    /// <summary>The part last offered, and what it was for then, which changes when it is worked.</summary>
    private (InteractObject? Part, (bool, bool, bool) Meaning) offered;

    /// <summary>Where the pointer has stood still since it was last on the part that is offered.</summary>
    private Vector2? restingAt;

    /// <summary>A part that has been worked, which is not offered again until the pointer has left it.</summary>
    private InteractObject? heldBack;

    /// <summary>Shown while there is a part to work.</summary>
    public Node Shown { get; set; } = null!;

    public Button Button { get; set; } = null!;

    /// <summary>The part that the button works on.</summary>
    public InteractObject? Part { get; private set; }

    private static bool IsBusy => Hub.InteractProgress || Shop.SellProgress;

    protected override void OnFirstRun() => offer = new(Shown, Button, part => part.Interact);

    protected override void OnEnable() => Stage.Ui.Tapped += HoldBack;

    protected override void OnFrame()
    {
        var pointed = Shop.currentlyCashierMode ? PartUnderPointer() : null;
        if (pointed != heldBack)
            heldBack = null;

        // Taken with the button, cash waits for the change, and an open drawer to be shut. Offered at once under the
        // pointer that has just worked them, they would be offered for something other than the register's advice.
        if (offered.Part is { } part && MeaningOf(part) != offered.Meaning)
            (heldBack, offered.Part) = (part, null);

        // A part that moves away from a pointer at rest, as the customer's cash does in their hand, has not been left.
        var pixel = Stage.Ui.PointerInWorld;
        var resting = pointed is null && restingAt is not null && pixel == restingAt;
        if (!resting)
            offFor = pointed is null && !Button.IsHovered ? offFor + Stage.Clock.Delta : 0;

        restingAt = pointed is not null || resting ? pixel : null;
        if (IsBusy || !Shop.currentlyCashierMode)
            Part = null;
        else if (pointed is not null)
            Part = pointed == heldBack ? null : pointed;
        else if (offFor > KeptSeconds || !IsWorkable(Part))
            Part = null;

        if (Part is not null)
            offered = (Part, MeaningOf(Part));

        offer.OfferFor(Part);
    }

    protected override void OnDisable()
    {
        Stage.Ui.Tapped -= HoldBack;
        Part = null;
        offer?.OfferFor(null);
    }

    /// <summary>Whether it is where the pointer could find it, not put away, gone or booked, and of use.</summary>
    private static bool IsWorkable(InteractObject? part) =>
        part.Exists() && part.Node is { IsActive: true, Layer: InteractionLayer.Interactable }
        && part.Node.Find<Collider>() is { Enabled: true } && part.IsReadyAtRegister;

    /// <summary>What has been tapped needs no button, and may mean something else now.</summary>
    private void HoldBack(Ray finger)
    {
        if (Stage.Physics.Raycast(finger, out var hit))
            heldBack = hit.Collider!.Node.Find<InteractObject>();
    }

    private static (bool, bool, bool) MeaningOf(InteractObject part) =>
        (part.CashHandy, part.CheckCashAmount, part.registerStatus);

    private static InteractObject? PartUnderPointer() =>
        Stage.Ui.PointerInWorld is { } pixel
        && Stage.Physics.Raycast(Shop.shopCameraReal.RayThrough(pixel), out var hit)
        && hit.Collider!.Node is { Layer: InteractionLayer.Interactable } node
        && node.Find<InteractObject>() is { IsReadyAtRegister: true } part
            ? part
            : null;
}
