namespace OpenAisle.Game.Progression;

/// <summary>Swaps one mesh for another all over the scene.</summary>
public sealed class MeshReplacer(Mesh originalMesh, Mesh replacementMesh) : Component
{
    public void FindAndReplaceMeshes()
    {
        foreach (var renderer in Stage.Scenes.Root.AllInTree<MeshRenderer>())
        {
            if (renderer.Mesh == originalMesh)
                renderer.Mesh = replacementMesh;
        }
    }
}
