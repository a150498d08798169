namespace OpenAisle.Game.Progression;

/// <summary>Blows the pieces of a broken thing apart as soon as it appears.</summary>
public sealed class Destruction : Component
{
    public float minForce { get; init; }

    public float maxForce { get; init; }

    public float radius { get; init; }

    public void Explode()
    {
        foreach (var piece in Node.Children)
            piece.Find<Body>()?.AddExplosionForce(Stage.Random.Between(minForce, maxForce), Node.Position, radius);
    }

    protected override void OnFirstRun() => Explode();
}
