namespace OpenAisle.Game.Checkout;

/// <summary>The place behind the register. Stepping into it begins register mode; Leave ends it.</summary>
public sealed class CashierTrigger : Component, ITriggerListener
{
    /// <summary>The Leave button, which the register hides while something is going on.</summary>
    public static Node? LeaveGlobal { get; private set; }

    public Raycasting playerRaycasting { get; set; } = null!;

    public Node player { get; set; } = null!;

    public Node CashierCamera { get; set; } = null!;

    public Node Joystick { get; set; } = null!;

    public Node Leave { get; set; } = null!;

    /// <summary>Where the player is put on leaving when no spot of the queue is free.</summary>
    public Node Aside { get; set; } = null!;

    private static bool PlayerIsBusy =>
        Hub.rearrangeItem || Hub.moveProgress || Hub.buildingPlaceMode || Hub.holdingBox;

    public void OnTriggerEnter(Collider other)
    {
        LeaveGlobal = Leave;
        if (other.Node.Tag == Tags.Player && !PlayerIsBusy)
        {
            SetRegisterMode(true);
            player.Hide();
        }

        if (Shop.cashierQueue is { customerInProgress: false, NPC_QUEUE.Count: > 0 } queue)
            queue.CheckQueue();
    }

    public void LeaveCash()
    {
        if (Shop.exitBlocked)
        {
            Notify(CheckoutTexts.ServeFirst);
            return;
        }

        SetRegisterMode(false);
        Hub.RealHeadControll.Position = (Occupy.FirstFree(Shop.WaitCheckOut) ?? Aside).Position;

        // Still facing the way they stepped behind the counter, players lose their bearings on its other side.
        Hub.cameraController.Face(Shop.shopCameraReal.Node.Forward);
        player.Show();
    }

    internal static void Reset() => LeaveGlobal = null;

    private void SetRegisterMode(bool on)
    {
        Shop.currentlyCashierMode = on;
        playerRaycasting.Enabled = !on;
        CashierCamera.SetShown(on);
        Joystick.SetShown(!on);
        Leave.SetShown(on);
    }
}
