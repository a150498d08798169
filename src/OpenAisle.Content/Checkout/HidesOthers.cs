namespace OpenAisle.Content.Checkout;

/// <summary>Keeps other nodes hidden for as long as its own is shown.</summary>
public sealed class HidesOthers(Node[] others) : Component
{
    protected override void OnEnable() => SetOthersShown(false);

    protected override void OnDisable() => SetOthersShown(true);

    private void SetOthersShown(bool shown)
    {
        foreach (var other in others.Where(other => other.Exists()))
            other.SetShown(shown);
    }
}
