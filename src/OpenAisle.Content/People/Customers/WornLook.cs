using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People;

/// <summary>Dresses its parent's skeleton when it is first shown, so that a template carries no body of its own.</summary>
public sealed class WornLook(Look look) : Component
{
    protected override void OnCreate() => look.Dress(Node.Parent!);
}
