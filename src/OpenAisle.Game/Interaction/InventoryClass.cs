namespace OpenAisle.Game.Interaction;

/// <summary>A tool that the player can hold.</summary>
/// <param name="InventoryItem">Its model in the player's hand.</param>
/// <param name="ActionClip">The state that its animator plays when it is used.</param>
public sealed record InventoryClass(string InventoryName, Animator ItemAnimator, string ActionClip, Node InventoryItem)
{
    public void Act() => ItemAnimator.Play(ActionClip);
}
