namespace OpenAisle.Engine.Animation;

[Shared]
public sealed class TweenRunner
{
    private float elapsed;

    internal void Step(float seconds) => elapsed += seconds;
}
