using OpenAisle.Content.People.Bodies;

namespace OpenAisle.Content.People.Movement;

/// <summary>Keeps its node level and facing the way its bearer does, however the hand that carries it turns.</summary>
public sealed class HeldUpright(Node bearer) : Animated
{
    /// <summary>Adds such a grip in the palm of a hand.</summary>
    public static Node AddTo(Node bearer, string hand) =>
        Skeleton.Joint(bearer, hand).AddChild("Grip", new Vector3(0, -Skeleton.Grip, 0))
            .Add(new HeldUpright(bearer)).Node;

    protected override void Advance(float seconds) => Node.Rotation = bearer.Rotation;
}
