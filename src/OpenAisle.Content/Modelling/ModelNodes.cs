using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

public static class ModelNodes
{
    /// <summary>Shows a model at this node, and returns the node.</summary>
    public static Node AddModel(this Node node, Model model)
    {
        foreach (var (mesh, material) in model.Parts)
            node.Add(new MeshRenderer(mesh, material));

        return node;
    }

    /// <summary>Makes a child that shows a model, and returns the child.</summary>
    public static Node AddModel(this Node parent, string name, Model model, Vector3 position = default, float yaw = 0)
    {
        var child = parent.AddChild(name, position);
        child.LocalRotation = Rotations.Yaw(yaw);
        return child.AddModel(model);
    }
}
