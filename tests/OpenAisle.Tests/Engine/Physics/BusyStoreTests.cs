/*
 * Measures that a full store runs without allocating: shelves, triggers, loose boxes, walking
 * people, a walker and a ray per frame.
 */
using OpenAisle.Engine.Physics;

namespace OpenAisle.Tests.Engine.Physics;

public sealed class BusyStoreTests : Yard
{
    [Fact]
    public void Steps_rays_and_walking_allocate_nothing()
    {
        // Forty columns in thirty rows. The triggers fall in columns 0 and 20, and the people
        // start in column 0, so they leave and enter triggers on each lap.
        for (var i = 0; i < 1200; i++)
            Block(new(i % 40, i % 3 * 0.5f + 0.25f, i / 40), new(1, 0.5f, 0.4f)).IsTrigger = i % 20 == 0;
        for (var i = 0; i < 40; i++)
            Carton(new(-2, 0.2f, i));

        var people = Enumerable.Range(0, 15).Select(i => Person(new(0, 0, i + 0.4f)).Node).ToArray();
        var walker = Game.Scene.AddChild("Player", new(0, 0, 20.5f)).Add(new CapsuleWalker());
        // The first laps let buffers grow and code get compiled, so that only the steady state is
        // measured.
        ThereAndBack();
        ThereAndBack();

        var before = GC.GetAllocatedBytesForCurrentThread();
        ThereAndBack();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void ThereAndBack()
        {
            for (var frame = 0; frame < 400; frame++)
            {
                var stride = Vector3.UnitX * (frame < 200 ? 0.03f : -0.03f);
                foreach (var person in people)
                    person.Position += stride;

                Game.Step();
                walker.Move(stride - Vector3.UnitY * 0.004f);
                Physics.Raycast(new Ray(walker.Node.Position + Vector3.UnitY, Vector3.UnitZ), out _, 5);
            }
        }
    }
}
