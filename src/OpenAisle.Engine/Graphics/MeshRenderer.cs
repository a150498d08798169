namespace OpenAisle.Engine.Graphics;

/// <summary>Shows a mesh at its node. A node may carry several, one for each material.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Whereabouts? whereabouts;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    public Whereabouts PlaceIn(Sight sight) => Whereabouts.Refresh(ref whereabouts, Node, Mesh.Bounds, sight);
}
