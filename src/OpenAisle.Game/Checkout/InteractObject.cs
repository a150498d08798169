namespace OpenAisle.Game.Checkout;

/// <summary>
/// Something that the player works: a door, the computer, the sign, a part of the register. Its flags say which.
/// </summary>
public sealed partial class InteractObject : Component
{
    /// <summary>The name of the open/closed sign's node.</summary>
    public const string SignName = "DoorOpener";

    private const float Reaction = 0.01f;
    private const float TurnSeconds = 0.4f;

    private static readonly Vector3 SignClosed = new(0, -180, 0);

    /// <summary>The player's own swing of the door is under way.</summary>
    private bool isPushed;

    public bool Door { get; set; }

    public bool Computer { get; set; }

    /// <summary>It is the open/closed sign.</summary>
    public bool OpenShop { get; set; }

    /// <summary>The Interact button is never offered for it.</summary>
    public bool NoDetect { get; set; }

    /// <summary>The door is open, or the sign says so.</summary>
    public bool currentStatus { get; private set; }

    /// <summary>A door's local Euler angles when it is open.</summary>
    public Vector3 doorOpen { get; set; }

    public Vector3 doorClose { get; set; }

    /// <summary>The screen that the computer shows.</summary>
    public Node? targetTurnOn { get; set; }

    /// <summary>The Interact button.</summary>
    public void Interact()
    {
        Hub.InteractButton.Interactable = false;
        if (Hub.InteractProgress)
            return;

        Hub.InteractProgress = true;
        Run(InteractDO());
    }

    /// <summary>Gives back the lock that the Interact button and the register share.</summary>
    public void Reset() => Hub.InteractProgress = false;

    /// <summary>Opens a shut door without taking the lock, which the player may need meanwhile.</summary>
    public void OpenForStaff()
    {
        if (!currentStatus && !isPushed)
            Swing(then: null);
    }

    protected override void OnFirstRun()
    {
        if (Node.Name == SignName)
            TurnSign(open: false);
    }

    private IEnumerator<Wait> InteractDO()
    {
        yield return Wait.Seconds(Reaction);
        PlaySound(SFXClipIndex.Handle);

        // Whatever goes on for a while takes the lock again.
        Reset();
        WorkRegisterPart();
        if (Door)
            SwingDoor();
        if (Computer && !Door)
            targetTurnOn?.Show();
        if (OpenShop && !Door)
            FlipSign();

        Hub.InteractButton.Interactable = true;
    }

    private void SwingDoor()
    {
        Hub.InteractProgress = isPushed = true;
        Swing(then: () => Hub.InteractProgress = isPushed = false);
    }

    private void Swing(Action? then)
    {
        currentStatus = !currentStatus;
        PlaySound(currentStatus ? SFXClipIndex.DoorOpens : SFXClipIndex.DoorCloses);
        Node.TurnLocalTo(currentStatus ? doorOpen : doorClose, TurnSeconds, Ease.Linear, then);
    }

    private void FlipSign()
    {
        TurnSign(open: !currentStatus);
        Notify(Shop.Open ? CheckoutTexts.ShopOpened : CheckoutTexts.ShopClosed);
        if (Shop.Open)
            Hub.inventoryHandler.EmptyHand();
    }

    private void TurnSign(bool open)
    {
        Node.TurnLocalTo(open ? Vector3.Zero : SignClosed, TurnSeconds, Ease.Linear, Reset);
        currentStatus = Shop.Open = open;
        Hub.EraserButton.Interactable = !open;
    }
}
