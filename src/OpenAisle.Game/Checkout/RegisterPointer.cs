using OpenAisle.Game.Interaction;

namespace OpenAisle.Game.Checkout;

/// <summary>
/// At the register the pointer does what the crosshair does elsewhere: the Interact button works on the part of the
/// register under it. The button keeps its part while the pointer is on no other, so that the mouse can reach it.
/// </summary>
public sealed class RegisterPointer : Component
{
    private ContextButton<InteractObject> offer = null!;

    /// <summary>Shown while there is a part to work.</summary>
    public Node Shown { get; set; } = null!;

    public Button Button { get; set; } = null!;

    /// <summary>The part that the button works on.</summary>
    public InteractObject? Part { get; private set; }

    private static bool IsBusy => Hub.InteractProgress || Shop.SellProgress;

    protected override void OnFirstRun() => offer = new(Shown, Button, part => part.Interact);

    protected override void OnFrame()
    {
        if (IsBusy || !Shop.currentlyCashierMode)
            Part = null;
        else if (PartUnderPointer() is { } pointed)
            Part = pointed;
        else if (!IsWorkable(Part))
            Part = null;

        offer.OfferFor(Part);
    }

    protected override void OnDisable()
    {
        Part = null;
        offer?.OfferFor(null);
    }

    /// <summary>Whether it is still where the pointer could find it: not put away, gone or booked.</summary>
    private static bool IsWorkable(InteractObject? part) =>
        part.Exists() && part.Node is { IsActive: true, Layer: InteractionLayer.Interactable }
        && part.Node.Find<Collider>() is { Enabled: true };

    private static InteractObject? PartUnderPointer() =>
        Stage.Ui.PointerInWorld is { } pixel
        && Stage.Physics.Raycast(Shop.shopCameraReal.RayThrough(pixel), out var hit)
        && hit.Collider!.Node is { Layer: InteractionLayer.Interactable } node
        && node.Find<InteractObject>() is { IsRegisterPart: true } part
            ? part
            : null;
}
