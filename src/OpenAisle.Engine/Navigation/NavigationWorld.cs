namespace OpenAisle.Engine.Navigation;

[Shared]
public sealed class NavigationWorld
{
    private float elapsed;

    internal void Step(float seconds) => elapsed += seconds;
}
