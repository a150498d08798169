using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Screens;

/// <summary>Words the Fill button for the box in hand: one with nothing in it has nothing to fill a shelf with.</summary>
public sealed class FillCaption : Component
{
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame() => Node.Get<Label>().Write(
        Shortcuts.Hub.GlobalBoxData is { activeOccupiedSlot: <= 0 } ? ActionTexts.BoxIsEmpty : ActionTexts.Fill);
}
