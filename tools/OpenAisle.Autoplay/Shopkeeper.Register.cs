using OpenAisle.Content.Checkout;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Customers;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float LongestAction = 5;

    /// <summary>From the mat: behind it, and on either side.</summary>
    private static readonly Vector3[] WaysOntoMat = [new(0, 0, -0.9f), new(1.05f, 0, -0.1f), new(-1.05f, 0, -0.1f)];

    /// <summary>The goods on the counter that have not been tapped yet.</summary>
    public IReadOnlyList<Node> Unscanned =>
        [.. Stage.Running<TapToBlowUp>().ToList()
            .Where(tap => tap is { forWhatUse: TapToBlowUp.Scan, alreadyScan: false }).Select(tap => tap.Node)];

    private static bool RegisterIsIdle => !Hub.InteractProgress && !Shop.SellProgress;

    /// <summary>
    /// Walks round behind the counter and onto the mat, whether or not the register then lets the player in, which it
    /// does as soon as they are behind the counter.
    /// </summary>
    public Shopkeeper StepOntoMat()
    {
        var mat = Stage.Running<CashierTrigger>().Last!.Node;
        var beside = WaysOntoMat.Select(mat.ToWorld).OrderByDescending(IsFree).ThenBy(DistanceTo).First();
        static bool IsIn() => Shop.currentlyCashierMode;
        WalkTo(beside, orUntil: IsIn);
        return (IsIn() ? this : WalkStraightTo(mat.Position, orUntil: IsIn)).Wait(0.1f);
    }

    public Shopkeeper EnterRegister()
    {
        if (!Shop.currentlyCashierMode)
            StepOntoMat();

        return Shop.currentlyCashierMode ? this : throw new ShopkeeperException("The register did not let me in.");
    }

    public Shopkeeper LeaveRegister()
    {
        Use(CashierTrigger.LeaveGlobal!).Wait(0.1f);
        return Shop.currentlyCashierMode ? throw new ShopkeeperException("The register did not let me go.") : this;
    }

    /// <summary>
    /// Leaving the register puts the player on a free spot of the queue, and the customers on their way to the spots
    /// nearer the counter soon stand between them and the rest of the shop. A walk finds its way round walls and
    /// furniture but not round people, so the player first walks on, away from the counter, past the queue's two rows.
    /// </summary>
    public Shopkeeper StepOutOfQueue()
    {
        var beyond = Position + Vector3.Normalize(Eyes.Forward.Flat()) * 2 * RegisterPlan.QueueStep.Y;
        var isStraightOn = Stage.Navigation.FindPath(Position, beyond, Clearance).Count == 1;
        return isStraightOn && IsFree(beyond) ? WalkStraightTo(beyond) : this;
    }

    /// <summary>The Interact button of the register, which works on the part under the pointer.</summary>
    public Node RegisterInteract => Stage.Running<RegisterPointer>().ToList().Single().Shown;

    /// <summary>Rests the free mouse on a pixel at which a thing is really seen.</summary>
    public Shopkeeper PointAt(Node thing)
    {
        Input.MovePointer(PixelShowing(thing) ?? throw new ShopkeeperException($"{thing} is not to be seen."));
        host.Step();
        return this;
    }

    /// <summary>Points at a part of the register and presses the key of the Interact button that it offers.</summary>
    public Shopkeeper Interact(Node part) => PointAt(part).Use(RegisterInteract);

    /// <summary>Clicks a pixel at which a thing is really seen. It waits neither before nor after.</summary>
    public Shopkeeper TapInWorld(Node thing) =>
        TapAt(PixelShowing(thing) ?? throw new ShopkeeperException($"{thing} is not to be seen."));

    /// <summary>A pixel of the screen behind which the thing comes first, its middle if that will do.</summary>
    public Vector2? PixelShowing(Node thing)
    {
        var camera = Camera.InUse!;
        bool Shows(Vector2 pixel) =>
            Rect.Between(default, Stage.View.Size).Contains(pixel)
            && Stage.Physics.Raycast(camera.RayThrough(pixel), out var hit) && IsPartOf(hit.Collider!.Node, thing);

        return AimPoints(thing).Select(camera.PixelOf).FirstOrDefault(pixel => pixel is { } at && Shows(at));
    }

    /// <summary>Waits until the register takes taps again.</summary>
    public Shopkeeper WaitForRegister()
    {
        host.WaitUntil(() => RegisterIsIdle, within: LongestAction);
        return this;
    }

    /// <summary>Waits until a customer has laid all their goods on the counter.</summary>
    public NPC WaitForCustomer(float within = 180)
    {
        host.WaitUntil(
            () => Hub.BasketCount > 0 && Shop.cashierQueue.currentNPC?.occupiedTransforms.Count >= Hub.BasketCount,
            within);
        return Shop.cashierQueue.currentNPC!;
    }

    public Shopkeeper Scan(Node item)
    {
        WaitForRegister().TapInWorld(item);
        return item.Get<TapToBlowUp>().alreadyScan
            ? WaitForRegister()
            : throw new ShopkeeperException($"{item} did not take the tap.");
    }

    /// <summary>Scans the next customer's goods, and waits until they hold out their card or their cash.</summary>
    public Shopkeeper ScanAll()
    {
        const float ArmRises = 0.4f;
        var customer = WaitForCustomer();
        foreach (var item in Unscanned)
            Scan(item);

        host.WaitUntil(() => customer.BankCard.IsShown || customer.CashHandy.IsShown, within: LongestAction);
        return Wait(ArmRises);
    }
}
