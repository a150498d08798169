using OpenAisle.Game.Interaction;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Goods;

/// <summary>Outlines a box while the Pick up button would take it.</summary>
internal sealed class BoxHighlight(BoxDataHolder box, Outline outline) : Component
{
    protected override void OnFrame() => outline.IsOn = Raycasting.boxDataHolder == box && !Hub.holdingBox;
}
