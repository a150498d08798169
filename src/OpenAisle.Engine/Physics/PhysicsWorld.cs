namespace OpenAisle.Engine.Physics;

[Shared]
public sealed class PhysicsWorld : IDisposable
{
    private float elapsed;

    internal void Step(float seconds) => elapsed += seconds;

    public void Dispose() => elapsed = 0;
}
