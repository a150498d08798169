/*
 * Casts one ray per frame from the camera and turns what it meets into offers on the context
 * buttons. OnFrame stores the result in hit, OfferButtons tests tools, hands and shop state, and
 * Aimed narrows the hit to a component on the permitted layers; where either test fails, null is
 * offered instead of a component. Both hit and boxDataHolder are static and outlive the component,
 * so OnFirstRun resets them before it builds the buttons. OfferButtons may run only after that.
 */
using static OpenAisle.Game.Interaction.InteractionLayer;

namespace OpenAisle.Game.Interaction;

/// <summary>Looks at what is under the crosshair every frame, and offers the buttons for it.</summary>
public sealed class Raycasting : Component
{
    public const float Reach = 5;
    public const float BuildingReach = 10;

    private ContextButton<InteractObject> interact = null!;
    private ContextButton<ChangeItemPrice> changePrice = null!;
    private ContextButton<Staff.RestockerTagger> restockTag = null!;
    private ContextButton<Furniture> sell = null!;
    private ContextButton<Movable> move = null!;
    private ContextButton<BigBoxDataHolder> unpack = null!;
    private ContextButton<BoxDataHolder> pickUp = null!;
    private ContextButton<BoxDataHolder> drop = null!;
    private ShelfData? lastHitShelfData;
    private ShelfData? lastHitForbiddenShelf;
    private Animator? priceAnimator;

    /// <summary>What the crosshair is on in this frame.</summary>
    public static RayHit hit { get; private set; }

    /// <summary>The box that is aimed at or carried.</summary>
    public static BoxDataHolder? boxDataHolder { get; private set; }

    /// <summary>The view, along whose forward the ray runs.</summary>
    public Node cameraRaycast { get; set; } = null!;

    private static float distanceRay => Hub.buildingPlaceMode ? BuildingReach : Reach;

    private static bool IsBuilding => Hub.buildingPlaceMode || Hub.rearrangeItem;

    /// <summary>
    /// A carried box is not counted here, so price tags can still be offered with one in hand;
    /// HasFreeHands rules the box out as well.
    /// </summary>
    private static bool HoldsNoTool => !IsBuilding && !InventoryHandler.holdingSomething;

    private static bool HasFreeHands => HoldsNoTool && !Hub.holdingBox;

    private static bool CanFill => HoldsNoTool && Hub.holdingBox;

    /// <summary>
    /// Needs a shop with nobody inside as well as the eraser; whether the shop is open is checked
    /// apart, in OfferButtons.
    /// </summary>
    private static bool EraserIsReady => !IsBuilding && InventoryHandler.HoldsEraser && Shop.CurrentPeopleInside <= 0;

    internal static void Reset() => (hit, boxDataHolder) = (default, null);

    protected override void OnFirstRun()
    {
        Reset();
        interact = new(Hub.Interact, Hub.InteractButton, thing => thing.Interact);
        changePrice = new(Hub.ChangePrice, Hub.ChangePriceButton, tag => tag.CallChange);
        restockTag = new(Hub.restockerTag, Hub.restockerTagButton, tag => tag.CallRestockUI);
        sell = new(Hub.DestroyB, Hub.DestroyButton, piece => piece.DestroyShelf);
        move = new(Hub.Move, Hub.MoveButton, piece => piece.MoveShelf);
        unpack = new(Hub.Unpack, Hub.UnpackButton, crate => crate.Unpack);
        pickUp = new(Hub.pickUp, Hub.pickupButton, box => box.PickUp);
        drop = new(Hub.drop, Hub.dropButton, box => box.DropObjectStart);
    }

    protected override void OnFrame()
    {
        var ray = new Ray(cameraRaycast.Position, cameraRaycast.Forward);
        Stage.Physics.Raycast(ray, out var found, distanceRay);
        hit = found;
        OfferButtons();
    }

    // At the register nothing is aimed at, so nothing may stay on offer.
    protected override void OnDisable()
    {
        hit = default;
        // Disabling can come before OnFirstRun has built the buttons, or when the node is already
        // gone; neither leaves anything to update.
        if (interact is not null && Node.Exists())
            OfferButtons();
    }

    /// <summary>A component of the thing under the crosshair, if that is on one of the given layers.</summary>
    private static T? Aimed<T>(params ReadOnlySpan<int> layers)
        where T : Component => hit.Collider?.Node is { } node && layers.Contains(node.Layer) ? node.Find<T>() : null;

    private static Furniture? AimedToSell() => Aimed<Furniture>(SideCashier, VendingMachine, ShelfBody, Restocker);

    /// <summary>
    /// A piece that is being destroyed is not offered. The checkout counter is tried only when the
    /// other layers gave nothing and the shop is not in cashier mode.
    /// </summary>
    private static Movable? AimedToMove() =>
        Aimed<Movable>(ShelfBody, SideCashier, Restocker, WarehouseRack, VendingMachine) switch
        {
            Furniture { destroyProgress: true } => null,
            null when !Shop.currentlyCashierMode => Aimed<Movable>(CheckoutCounter),
            var piece => piece,
        };

    /// <summary>A level's prompt binds its button itself while it shows, so the old one has to go first.</summary>
    private static void Prompt(ref ShelfData? prompted, ShelfData? level, Func<ShelfData, Node> promptOf, Node button)
    {
        // Going from level A to level B hides A and then shows B; staying on one level hides
        // nothing and just calls Show again.
        if (prompted is not null && prompted != level)
            promptOf(prompted).Hide();
        if (level is not null)
            promptOf(level).Show();

        // Forgotten as soon as the crosshair leaves it, for the sky too, so that coming back to it offers it again.
        prompted = level;
        button.SetShown(level is not null);
    }

    private void OfferButtons()
    {
        var isBusy = Hub.InteractProgress || Shop.SellProgress;
        interact.OfferFor(!isBusy && Aimed<InteractObject>(Interactable) is { NoDetect: false } thing ? thing : null);

        var level = Hub.moveProgress ? null : Aimed<ShelfData>(ShelfLevel);
        // With the eraser ready over a shelf level in an open shop, the method ends here, so the
        // offers below stay as the previous frame left them.
        if (level is not null && EraserIsReady && Shop.Open)
        {
            Hub.EraserButton.Interactable = false;
            return;
        }

        Prompt(ref lastHitForbiddenShelf, EraserIsReady ? level : null, static it => it.promptErase, Hub.EraseShelf);
        OfferPriceTag(HoldsNoTool ? Aimed<ChangeItemPrice>(PriceTag) : null);
        sell.OfferFor(EraserIsReady && !Hub.holdingBox ? AimedToSell() : null);
        move.OfferFor(HasFreeHands ? AimedToMove() : null);
        unpack.OfferFor(HasFreeHands ? Aimed<BigBoxDataHolder>(FurnitureCrate) : null);
        Prompt(ref lastHitShelfData, CanFill ? level : null, static it => it.promptChildren, Hub.Fill);
        OfferBox(HasFreeHands ? Aimed<BoxDataHolder>(StockBox) : null);
    }

    private void OfferPriceTag(ChangeItemPrice? tag)
    {
        changePrice.OfferFor(tag);
        // The restock button needs more than the price button does: at least one current stocker,
        // and a RestockerTagger on the tag's own node.
        restockTag.OfferFor(Shop.CurrentStockers.Count > 0 ? tag?.Node.Find<Staff.RestockerTagger>() : null);
        var pulse = tag?.Node.Find<Animator>();
        // Going from tag A to tag B turns A's animator off and B's on; staying on one tag turns
        // nothing off.
        if (pulse != priceAnimator)
            priceAnimator?.Enabled = false;

        priceAnimator = pulse;
        priceAnimator?.Enabled = true;
    }

    private void OfferBox(BoxDataHolder? aimed)
    {
        // Read before it is replaced, so that Recheck runs only when another box comes under the
        // crosshair and not on every frame.
        var before = boxDataHolder;
        // OfferButtons passes null while Hub.holdingBox is set, so the carried box takes over here
        // and an aimed one counts only with free hands.
        boxDataHolder = aimed ?? Hub.GlobalBoxData;
        if (aimed is not null && aimed != before)
            Hub.dataObject.Get<SetTextData>().Recheck();

        pickUp.OfferFor(aimed);
        Hub.dataObject.SetShown(aimed is not null);
        var canDrop = HoldsNoTool && !Hub.moveProgress && Hub.GlobalBoxData is { dropinProgress: false };
        drop.OfferFor(canDrop ? Hub.GlobalBoxData : null);
    }
}
