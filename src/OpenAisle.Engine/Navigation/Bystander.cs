namespace OpenAisle.Engine.Navigation;

/// <summary>Someone who is not an agent, such as the player, but whom agents give way to.</summary>
public sealed class Bystander : Component
{
    private const float FastestWalk = 10;

    private Vector2 lastPosition;

    public float Radius { get; set; } = 0.35f;

    internal Presence Observe(float seconds)
    {
        var position = Node.Position.OnGround();
        var velocity = (position - lastPosition) / seconds;
        lastPosition = position;
        return new Presence(position, velocity.Length() < FastestWalk ? velocity : Vector2.Zero, Radius);
    }
}
