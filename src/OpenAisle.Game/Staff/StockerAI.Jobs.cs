/*
 * Carries a claimed box through its job as nested coroutines. Restock walks to the box, lifts it
 * and fills the claimed level; BoxChecker then goes on to further levels until the box is empty or
 * none suits it, and the box ends at the dumpster or is put back. FindTrash joins in with a box
 * that is already trash. A Claim has to set myBox, and for restocking myTargetShelf and
 * claimedLevel, before these steps read them.
 */
namespace OpenAisle.Game.Staff;

// The two jobs: taking a box round the levels that want it, and taking an empty one to the dumpster.
public sealed partial class StockerAI
{
    public const float LiftSeconds = 2;

    private const float SettingOff = 1;
    private const float DropHeight = 0.1f;

    /// <summary>A box is put back on top of whatever has come to lie in its place, up to this height.</summary>
    private const float HighestPile = 1.5f;

    private static readonly LayerMask Obstructions =
        LayerMask.Of(InteractionLayer.Default, InteractionLayer.StockBox, InteractionLayer.FurnitureCrate);

    private static readonly Localized ShelfInUse = new(
        "One moment, boss, the shelf I want to go to is currently in use.",
        "Um momento, chefe, a prateleira para a qual eu quero ir está sendo usada.",
        "لحظة يا رئيس، الرف الذي أريد الذهاب إليه مستخدم حاليًا.",
        "Sebentar, bos, rak yang ingin saya tuju sedang digunakan.",
        "Минуточку, босс, полка, к которой я хочу подойти, сейчас занята.");

    /// <summary>Where it picked the box up.</summary>
    private Node? boxTempPos;

    /// <summary>
    /// The ! checks nothing at run time: this is null once PutBoxDown or DestroyTrash has cleared
    /// myBox, so a routine must not read it after them.
    /// </summary>
    private BoxDataHolder Box => myBox!;

    private ShelfDataHolder Unit => myTargetShelf!.holder;

    /// <summary>The level's fill has ended, and the box is the restocker's again.</summary>
    public void CheckOurBox() => claimedLevel = null;

    private IEnumerator<Wait> Restock()
    {
        yield return WalkToBox();
        yield return Wait.For(WaitForCustomers());
        yield return Wait.For(Lift());
        Box.NPC_Pick();
        // Others may search from here on, because the claimed box and level are already off the
        // lists that they search.
        ReleaseLock();

        aiPath.Target = Unit.staffWaypoint;
        yield return Wait.For(WaitForCustomers());
        Go();
        yield return Wait.Seconds(SettingOff);
        yield return Wait.For(FillLevel());
        yield return Wait.For(BoxChecker());
    }

    private IEnumerator<Wait> FillLevel()
    {
        yield return WalkToLevel();
        myTargetShelf!.NPC_FILL(Box, this);
        // CheckOurBox ends this wait by clearing claimedLevel; until it is called, the job stands
        // still.
        yield return Wait.While(() => claimedLevel is not null);
    }

    private IEnumerator<Wait> BoxChecker()
    {
        // A box of 10 whose level took 6 comes round again with 4, and is put back if no level
        // wants those.
        while (Box.activeOccupiedSlot > 0)
        {
            Log.Info("CONTINUE BOX");
            yield return Wait.Seconds(Moment);
            if (Shop.CurrentActiveShelfs.Find(level => WantsStock(level) && Suits(Box, level)) is not { } next)
            {
                yield return Wait.For(ReturnBox());
                // ReturnBox has cleared myBox, which the line after the loop would read.
                yield break;
            }

            Claim(next);
            yield return Wait.For(ContinueWithOurBox());
        }

        yield return Wait.For(Box.IsTrash ? DestroyTrash() : ReturnBox());
    }

    private IEnumerator<Wait> ContinueWithOurBox()
    {
        yield return Wait.For(WaitForCustomers());
        Go();
        yield return Wait.For(FillLevel());
    }

    private IEnumerator<Wait> ReturnBox()
    {
        yield return WalkNear(Box.myBoxTrigger?.GoBackTrigger ?? boxTempPos!);
        PutBoxDown(boxTempPos!);
        yield return Wait.For(WaitAtCall());
    }

    private IEnumerator<Wait> FindTrash()
    {
        // The search and the Claim below run without a yield between them, so no other routine can
        // take the same box in the meantime.
        ReleaseLock();
        if (Shop.CurrentBoxInScene.Find(static box => box.IsTrash && IsFree(box)) is not { } empty)
        {
            // Taking the lock straight back would keep it from everyone who waits for it.
            yield return Wait.NextFrame;
            yield break;
        }

        Claim(empty);
        yield return WalkToBox();
        // Lift does not stop the agent, and WaitForCustomers cannot do it here, because it reads
        // Unit and no level is claimed.
        aiPath.IsStopped = true;
        yield return Wait.For(Lift());
        yield return Wait.Seconds(SettingOff);
        yield return Wait.For(DestroyTrash());
    }

    private IEnumerator<Wait> DestroyTrash()
    {
        Go();
        yield return Wait.For(SetOffFor(Hub.dumpsterWaypoint));
        Box.myBoxTrigger?.Resetting();
        Box.Discard();
        RaiseDust(BoxParentHand.Position);
        myBox = null;
        stockAnimator.SetLayerWeight(CarryingLayer, 0);
        yield return Wait.For(SetOffFor(waitPosition!));
    }

    private IEnumerator<Wait> WaitAtCall()
    {
        (myTargetShelf, myBox) = (null, null);
        yield return WalkNear(waitPosition!);
        yield return Wait.Seconds(Moment);
    }

    private IEnumerator<Wait> WaitForCustomers()
    {
        // The agent stays stopped afterwards, even if nobody was at the unit, so the caller has to
        // call Go before the next walk.
        aiPath.IsStopped = true;
        while (Unit.SomeoneAtShelf)
        {
            notifyText.Write(ShelfInUse);
            yield return Wait.Seconds(Moment);
        }

        notifyText.Text = "";
    }

    private IEnumerator<Wait> Lift()
    {
        stockAnimator.Play(PickBox);
        boxTempPos ??= Stage.Scenes.Root.AddChild("tempPos");
        (boxTempPos.Position, boxTempPos.Rotation) = (Box.Node.Position, Box.Node.Rotation);
        Box.rigidbody.IsKinematic = true;
        Box.Node.Get<BoxCollider>().Enabled = false;
        yield return Wait.Seconds(LiftSeconds);

        Box.npcCanvas.Hide();
        Box.Node.SnapTo(BoxParentHand);
        Box.Node.LocalScale = Vector3.One;
        stockAnimator.SetLayerWeight(CarryingLayer, 1);
    }

    /// <summary>A racked box keeps its place while it is out, and goes back into it wherever it is put.</summary>
    private void PutBoxDown(Node spot)
    {
        var box = Box;
        if (box.myBoxTrigger is { } place)
        {
            place.TakeBack(box);
        }
        else
        {
            // A sale during the lift finds the box still standing in its place, so there is
            // nothing to set down.
            if (IsCarrying)
                SetDownAt(spot);

            box.rigidbody.IsKinematic = false;
            box.Node.Get<BoxCollider>().Enabled = true;
        }

        box.NPC_Drop();
        stockAnimator.SetLayerWeight(CarryingLayer, 0);
        // Together with the list entry below, this undoes Claim, so that searches can find the box
        // again.
        box.NPCHolding = false;
        Shop.CurrentBoxInScene.Add(box);
        myBox = null;
    }

    /// <summary>Where there is no room any more, the box just falls out of the hands.</summary>
    private void SetDownAt(Node spot)
    {
        var (box, shape) = (Box.Node, Box.Node.Get<BoxCollider>());
        box.Detach();
        // Lift switched the box's own collider off, so the test cannot hit it. Heights go 0.1, 0.2
        // and on to about 1.4; over a pile 0.35 high, 0.4 is the first free one for a collider
        // that starts at the foot.
        for (var height = DropHeight; height < HighestPile; height += DropHeight)
        {
            var foot = spot.Position + Vector3.UnitY * height;
            var middle = foot + Vector3.Transform(shape.Center, spot.Rotation);
            if (!Stage.Physics.OverlapsBox(middle, shape.Size, spot.Rotation, Obstructions))
            {
                (box.Position, box.Rotation) = (foot, spot.Rotation);
                return;
            }
        }
    }
}
