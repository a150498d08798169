/*
 * Checks a burst of particles and an outline that lights up when looked or pointed at. Both tests
 * set up a few nodes, step the stage by hand and read the component's state after the step.
 */
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Graphics;

public sealed class EffectTests : IDisposable
{
    private readonly EmptyStage host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_burst_flies_within_its_cone_and_dies_without_touching_the_games_luck()
    {
        var nozzle = host.Scene.AddChild("Nozzle").Hide();
        nozzle.LocalRotation = Rotations.Yaw(90);
        var burst = nozzle.Add(new Particles { Count = 50, Life = 0.3f, Spread = 30, PlaysOnShow = true });

        nozzle.Show();
        host.Stage.Step(0.1f);
        Assert.Equal(50, burst.Alive.Length);
        // The turn by 90 degrees points the nozzle along +X. A speck at the cone's edge, 30
        // degrees off, has an X of cos 30° = 0.866; the margins are for rounding.
        Assert.All(burst.Alive.ToArray(), speck => Assert.InRange(Vector3.Normalize(speck.Position).X, 0.86f, 1.01f));

        for (var frame = 0; frame < 3; frame++)
            host.Stage.Step(0.1f);

        Assert.Equal(0, burst.Alive.Length);
        // The stage is seeded with 1. Its first number is still due, so the burst drew none from
        // it.
        Assert.Equal(new Random(1).Next(), host.Stage.Random.Next());
    }

    [Fact]
    public void An_outline_is_lit_while_the_view_or_the_pointer_is_on_a_child()
    {
        var camera = host.Scene.AddChild("Eye").Add(new Camera());
        var item = host.Scene.AddChild("Item", new Vector3(0, 0, 4));
        // The collider is on a child, so a hit has to count for the item above it.
        item.AddChild("Body").Add(new BoxCollider(Vector3.One));
        var outline = item.Add(new Outline());
        var hover = item.Add(new OutlineOnHover { Camera = camera });
        Assert.True(IsLit());

        item.Position += Vector3.UnitX * 2;
        Assert.False(IsLit());

        host.Stage.Input.MovePointer(camera.PixelOf(item.Position)!.Value);
        Assert.True(IsLit());

        hover.Enabled = false;
        Assert.False(IsLit());

        bool IsLit()
        {
            host.Stage.Step(0.02f);
            return outline.IsLit;
        }
    }
}
