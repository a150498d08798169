using OpenAisle.Engine.Graphics;

namespace OpenAisle.Content.Modelling;

/// <summary>A finished shape: one mesh for each material. Make it once and show it at any number of nodes.</summary>
[Shared]
public sealed record Model(IReadOnlyList<(Mesh Mesh, Material Material)> Parts)
{
    public Bounds Bounds => Parts.Select(part => part.Mesh.Bounds).Aggregate((all, next) => all.Including(next));

    public int TriangleCount => Parts.Sum(part => part.Mesh.Indices.Length / 3);

    public static Model Of(Action<ModelBuilder> shape)
    {
        var builder = new ModelBuilder();
        shape(builder);
        return builder.Build();
    }

    /// <summary>
    /// A model that gives way, from so many metres off, to the same shapes made plain, if that saves any triangles.
    /// </summary>
    public static Model Of(Action<ModelBuilder> shape, float plainFrom)
    {
        var (near, plain) = (Of(shape), new ModelBuilder { IsPlain = true });
        shape(plain);
        var far = plain.Build();
        return far.TriangleCount < near.TriangleCount ? near.WithPlainer(far, plainFrom) : near;
    }

    /// <summary>This model, giving way from some metres off to a plainer one in the same materials.</summary>
    public Model WithPlainer(Model plainer, float from) => new([.. Parts.Select(part => (
        new Mesh(part.Mesh.Vertices.ToArray(), part.Mesh.Indices.ToArray())
        {
            Plainer = plainer.Parts.FirstOrDefault(other => other.Material == part.Material).Mesh,
            PlainerFrom = from,
        },
        part.Material))]);
}
