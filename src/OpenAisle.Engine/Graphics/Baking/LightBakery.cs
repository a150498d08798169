namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>
/// Turns scenery and light rigs into lightmaps. Add all the scenery, then ask for the lightmap of every rig. Nothing is
/// worked out until one of them is first used, from any thread; then all are baked together and share their rays.
/// </summary>
/// <param name="walkedSpace">Where things that move can be. Beyond it they get the light at its edge.</param>
/// <param name="size">The width and height of the lightmaps, in texels.</param>
public sealed class LightBakery(Bounds walkedSpace, int size = 1024)
{
    private readonly AtlasPacker atlas = new(size);
    private readonly List<Piece> pieces = [];
    private readonly List<LightRig> rigs = [];
    private Lazy<BakedLight[]>? baked;

    /// <summary>How many texels the scenery has taken so far. The time of the bake grows with it.</summary>
    public int TexelCount { get; private set; }

    /// <summary>Takes a mesh in world space, and gives the mesh to draw in its place.</summary>
    public Mesh Add(Mesh mesh, Material material, BakeOptions? options = null)
    {
        if (baked is not null)
            throw new InvalidOperationException("Scenery must be added before the first lightmap is asked for.");

        options ??= new BakeOptions();
        List<Chart> charts = [];
        List<Vertex> vertices = [];
        List<Vector2> uvs = [];
        List<int> indices = [];
        Dictionary<int, int> copies = [];
        foreach (var facet in Facets.Of(mesh))
        {
            var chart = NewChart(Array.ConvertAll(facet, index => mesh.Vertices[index]), options);
            charts.Add(chart);
            copies.Clear();
            foreach (var index in facet)
            {
                if (copies.TryAdd(index, vertices.Count))
                {
                    vertices.Add(mesh.Vertices[index]);
                    uvs.Add(Uv(chart, mesh.Vertices[index].Position));
                }

                indices.Add(copies[index]);
            }
        }

        pieces.Add(new Piece(charts, material, material.Color, options.CastsShadows && material.Blend == Blend.Opaque));
        return new Mesh([.. vertices], [.. indices]) { LightmapUvs = [.. uvs] };
    }

    public Lightmap Bake(LightRig rig)
    {
        var all = baked ??= new(BakeAll);
        if (all.IsValueCreated)
            throw new InvalidOperationException("Every lightmap must be asked for before the first one is used.");

        var index = rigs.Count;
        rigs.Add(rig);
        return new Lightmap(
            new Texture(size, size, () => all.Value[index].Pixels) { Mipmapped = false },
            point => all.Value[index].Probes.LightAt(point));
    }

    private Chart NewChart(Vertex[] corners, BakeOptions options)
    {
        var chart = new Chart(corners, options.TexelsPerMeter) { FirstTexel = TexelCount };
        chart.Place = atlas.Place(chart.Width, chart.Height);
        TexelCount += chart.Width * chart.Height;
        return chart;
    }

    private Vector2 Uv(Chart chart, Vector3 point) =>
        (chart.GridAt(point) + new Vector2(chart.Place.X + 0.5f, chart.Place.Y + 0.5f)) / size;

    private BakedLight[] BakeAll()
    {
        var lights = new Bake(pieces, TexelCount, [.. rigs]).Run(walkedSpace, size);
        pieces.Clear();
        return lights;
    }
}
