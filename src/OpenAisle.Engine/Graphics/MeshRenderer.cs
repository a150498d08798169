namespace OpenAisle.Engine.Graphics;

/// <summary>Shows a mesh at its node. A node may carry several, one for each material.</summary>
public sealed class MeshRenderer(Mesh mesh, Material material) : Component
{
    private Placement? placement;

    public Mesh Mesh { get; set; } = mesh;

    public Material Material { get; set; } = material;

    public Bounds WorldBounds => Mesh.Bounds.Transformed(Node.WorldMatrix);

    public Placement PlaceIn(Sight sight) => Placement.Refresh(ref placement, Node, Mesh.Bounds, sight);
}
