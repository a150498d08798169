namespace OpenAisle.Game.Interaction;

/// <summary>
/// A button of the HUD that works on whatever it is offered for. It is bound anew only when that changes.
/// </summary>
internal sealed class ContextButton<T>(Node shown, Button button, Func<T, Action> handlerOf)
    where T : Component
{
    private T? bound;

    /// <summary>Shows the button for a target, or hides it for none.</summary>
    public void OfferFor(T? target)
    {
        shown.SetShown(target is not null);
        if (target == bound)
            return;

        bound = target;
        button.RemoveListeners();
        if (target is not null)
            button.AddListener(handlerOf(target));
    }
}
