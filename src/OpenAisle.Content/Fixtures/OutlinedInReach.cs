using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Fixtures;

/// <summary>Outlines its node while the crosshair is on it and near enough to work it.</summary>
public sealed class OutlinedInReach : Component
{
    protected override void OnFrame() => Node.Get<Outline>().IsOn = Raycasting.hit.Collider?.Node == Node;
}
