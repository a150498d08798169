namespace OpenAisle.Content.Screens;

/// <summary>Keeps another node shown for as long as something holds.</summary>
public sealed class ShownWhile(Node target, Func<bool> condition) : Component
{
    protected override void OnFrame() => target.SetShown(condition());
}
