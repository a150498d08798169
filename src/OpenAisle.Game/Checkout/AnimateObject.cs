namespace OpenAisle.Game.Checkout;

/// <summary>On every item: its flight from a box onto a shelf. One item flies at a time.</summary>
public sealed partial class AnimateObject : Component
{
    private const float Breath = 0.001f;
    private const float RiseSeconds = 0.15f;
    private const float LandSeconds = 0.1f;
    private const float QuickSeconds = 0.2f;

    /// <summary>The shelf position, for as long as the item is on its way there.</summary>
    private Node? destination;

    /// <summary>The point above its box slot.</summary>
    private Node targetTr => Node.Parent!.Children[0];

    /// <summary>Flies to <see cref="GlobalVariables.shelfParent"/>.</summary>
    public void MoveTo()
    {
        Hub.itemLerp = true;
        destination = Hub.shelfParent;
        if (IsRunning)
            Run(MoveToTransformCoroutine(targetTr, RiseSeconds));
        else
            CutShort();
    }

    /// <summary>A shorter flight, which holds nobody up.</summary>
    public void NPCMover()
    {
        var position = Hub.shelfParent!;
        Node.Position = targetTr.Position;
        Node.SetParent(position);
        Node.TurnLocalTo(Vector3.Zero, QuickSeconds, Ease.Linear);
        Node.MoveTo(position.Position, QuickSeconds, Ease.OutBounce);
        Hub.itemLerp = false;
    }

    protected override void OnDisable()
    {
        if (destination is not null)
            CutShort();
    }

    private IEnumerator<Wait> MoveToTransformCoroutine(Node targetTransform, float duration)
    {
        yield return Wait.Seconds(Breath);
        Node.MoveTo(targetTransform.Position, duration, Ease.InSine, OutComplete);
    }

    private void OutComplete()
    {
        if (!destination.Exists())
        {
            Node.Destroy();
            return;
        }

        Node.Position = targetTr.Position;
        Node.SetParent(destination);
        Node.LocalRotation = Quaternion.Identity;
        Run(MoveToSlot(destination));
    }

    private IEnumerator<Wait> MoveToSlot(Node position)
    {
        yield return Wait.Seconds(Breath);
        Node.MoveLocalTo(Vector3.Zero, LandSeconds, Ease.OutBounce, () => OnTweenComplete(position));
    }

    private void OnTweenComplete(Node position)
    {
        (destination, Hub.itemLerp) = (null, false);
        Hub.sfxHandler.PlayRandomPlace();
        Hub.dustFX.Clone(position);
        Node.ScaleTo(Vector3.One, LandSeconds, Ease.OutBounce);
    }

    /// <summary>The shelf already counts the item, so one that cannot fly is simply put there.</summary>
    private void CutShort()
    {
        var position = destination;
        (destination, Hub.itemLerp) = (null, false);
        if (!Node.Exists() || !position.Exists())
            return;

        Node.StopTweens();
        Node.SnapTo(position);
        Node.LocalScale = Vector3.One;
    }
}
