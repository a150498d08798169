using OpenAisle.Content.People.Bodies;
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Content.People;

public sealed class LookTests
{
    [Fact]
    public void Everybody_stands_on_the_ground_whole_and_is_cheap_to_draw()
    {
        foreach (var look in Townsfolk.All.SelectMany(person => person.Looks).Concat(Staff.Cashiers)
            .Append(Staff.Restocker))
        {
            var root = new Node("Person");
            var joints = Skeleton.AddTo(root).Tree();
            look.Dress(root);

            var parts = joints.Select(joint => Assert.Single(joint.Components.OfType<MeshRenderer>())).ToList();
            Assert.Single(parts.DistinctBy(part => part.Material));
            Assert.Equal(0, parts.Min(part => part.WorldBounds.Min.Y), 0.001f);
            Assert.InRange(parts.Max(part => part.WorldBounds.Max.Y), 1.65f, 1.85f);
            Assert.InRange(parts.Sum(part => part.Mesh.Indices.Length / 3), 1, 1400);
            Assert.InRange(parts.Sum(part => part.Mesh.Plainer!.Indices.Length / 3), 1, 450);
        }
    }
}
