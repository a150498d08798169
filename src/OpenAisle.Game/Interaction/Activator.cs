namespace OpenAisle.Game.Interaction;

/// <summary>
/// Decides what the crosshair finds of a unit: its levels while there is something to do to them, else its body.
/// </summary>
public sealed class Activator : Component
{
    private const float BodyDelay = 1;

    public List<Collider> shelfColliders { get; } = [];

    /// <summary>The body is <see cref="multipleCollider"/>, not the first collider on this node.</summary>
    public bool MultipleBox { get; set; }

    public List<Collider> multipleCollider { get; } = [];

    /// <summary>The body comes back only after a moment.</summary>
    public bool Delay { get; set; }

    private Collider myCollider => Node.Get<Collider>();

    public void ActivateColliders()
    {
        StopRoutines();
        Switch(shelfColliders, on: true);
        SwitchBody(on: false);
    }

    public void DeactivateColliders()
    {
        // Putting the eraser away must not leave someone who still carries a box with nothing to fill.
        if (Hub.GlobalBoxData is { dropinProgress: false })
            ActivateColliders();
        else
            Run(Deactivate());
    }

    protected override void OnEnable()
    {
        GlobalVariables.OnActivateColliders += ActivateColliders;
        GlobalVariables.OnDeactivateColliders += DeactivateColliders;
    }

    protected override void OnDisable()
    {
        GlobalVariables.OnActivateColliders -= ActivateColliders;
        GlobalVariables.OnDeactivateColliders -= DeactivateColliders;
    }

    private static void Switch(List<Collider> colliders, bool on) =>
        colliders.ForEach(collider => collider.Enabled = on);

    private void SwitchBody(bool on) => Switch(MultipleBox ? multipleCollider : [myCollider], on);

    private IEnumerator<Wait> Deactivate()
    {
        Switch(shelfColliders, InventoryHandler.HoldsEraser);
        if (Delay)
            yield return Wait.Seconds(BodyDelay);

        SwitchBody(on: true);
    }
}
