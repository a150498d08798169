/*
 * Lets physics tests build a small world on a stage: the constructor lays the floor through the
 * stage's set-up, and a relaunch swaps the stage and lays it by hand.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

/// <summary>An empty stage with a thin floor whose top is at height 0.</summary>
public abstract class Yard : IDisposable
{
    protected Yard() => Game.SetUp(LayFloor);

    protected EmptyStage Game { get; private set; } = new();

    protected PhysicsWorld Physics => Game.Stage.Physics;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Relaunch()
    {
        Game.Dispose();
        Game = new EmptyStage();
        LayFloor();
    }

    protected BoxCollider Block(Vector3 center, Vector3 size) =>
        Game.Scene.AddChild("Block", center).Add(new BoxCollider(size));

    protected Body Carton(Vector3 center) => Block(center, new(0.6f, 0.4f, 0.4f)).Node.Add(new Body());

    /// <summary>
    /// Center is raised by half of the 1.7 height, so the given point is where the feet stand.
    /// </summary>
    protected CapsuleCollider Person(Vector3 feet) =>
        Game.Scene.AddChild("Person", feet).Add(new CapsuleCollider(0.25f, 1.7f) { Center = new(0, 0.85f, 0) });

    /// <summary>
    /// The centre lies half the thickness below zero: -0.05 + 0.1 / 2 = 0.
    /// </summary>
    private void LayFloor() => Block(new(0, -0.05f, 0), new(200, 0.1f, 200));
}
