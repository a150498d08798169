namespace OpenAisle.Game.Progression;

/// <summary>Clears an effect away once it has played.</summary>
public sealed class AutoDestroy : Component
{
    private const float Lifetime = 3;

    public void Destroy() => Node.Destroy();

    protected override void OnFirstRun() => After(Lifetime, Destroy);
}
