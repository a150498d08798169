namespace OpenAisle.Engine.Scenes;

/// <summary>A component that moves late in the frame, once the rules, tweens and agents have had their say.</summary>
public abstract class Animated : Component
{
    protected internal abstract void Advance(float seconds);
}
