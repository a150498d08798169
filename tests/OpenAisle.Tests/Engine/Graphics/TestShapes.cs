using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Engine.Graphics;

internal static class TestShapes
{
    /// <summary>A square of one metre, whose front is seen by someone who looks along its node's forward.</summary>
    private static readonly Mesh Square = new(
        [Corner(-0.5f, 0.5f), Corner(0.5f, 0.5f), Corner(0.5f, -0.5f), Corner(-0.5f, -0.5f)], [0, 1, 2, 0, 2, 3]);

    public static MeshRenderer AddSquare(this Node parent, Vector3 position, Color? color = null)
    {
        var blend = color is { A: < 1 } ? Blend.Transparent : Blend.Opaque;
        var material = new Material { Color = color ?? Color.White, Glow = 1, Blend = blend };
        return parent.AddChild("Square", position).Add(new MeshRenderer(Square, material));
    }

    private static Vertex Corner(float x, float y) => new(new Vector3(x, y, 0), -Vector3.UnitZ, default, uint.MaxValue);
}
