using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People;

/// <summary>Dresses its parent's skeleton when first shown, so that a template needs no body of its own.</summary>
public sealed class WornLook(Look look) : Component
{
    protected override void OnCreate() => look.Dress(Node.Parent!);

    protected override void OnDestroy() => look.TakeOff();
}
