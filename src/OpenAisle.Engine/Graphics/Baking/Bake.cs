/*
 * Turns scenery into a lightmap and a probe grid for each rig, in passes over arrays that share
 * one numbering of texels. Run first has the charts surveyed into spots, then Shine finds direct
 * and first light. Gather collects ambient light with rays that may land on any chart's texels, so
 * first light must be complete by then. The probes come next, since Finish may fall back on them.
 * Last, Finish turns light into brightness in place and Paint packs that into pixels.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>One run of the bakery, and all the memory that it needs only while it runs.</summary>
internal sealed class Bake
{
    private readonly Scenery scenery;
    private readonly Chart[] charts;
    private readonly LightRig[] rigs;
    private readonly Spot[] spots;
    private readonly DirectLight[] directLights;
    private readonly AmbientLight ambientLight;

    // Each by rig, then by texel.
    private readonly Vector3[][] direct;
    private readonly Vector3[][] firstLight;
    private readonly Vector3[][] ambient;

    public Bake(IReadOnlyList<Piece> pieces, int texelCount, LightRig[] rigs)
    {
        this.rigs = rigs;
        scenery = new Scenery(pieces);
        charts = [.. pieces.SelectMany(piece => piece.Charts)];
        spots = new Spot[texelCount];
        (direct, firstLight, ambient) = (Layer(), Layer(), Layer());
        directLights = Array.ConvertAll(rigs, rig => new DirectLight(scenery, rig));
        // This holds on to the very arrays that Shine fills later, so they must be written in
        // place and not replaced.
        ambientLight = new AmbientLight(scenery, rigs, firstLight);

        Vector3[][] Layer() => Array.ConvertAll(rigs, _ => new Vector3[texelCount]);
    }

    public BakedLight[] Run(Bounds walkedSpace, int size)
    {
        Workers.For(charts.Length, chart => ChartSurvey.Run(charts[chart], spots, scenery));
        Workers.For(spots.Length, Shine);
        Workers.For(spots.Length, Gather);
        var grids = new ProbeSurvey(scenery, directLights, ambientLight).Run(walkedSpace);
        return [.. grids.Select((probes, rig) =>
        {
            var pixels = new byte[size * size * 4];
            Workers.For(charts.Length, chart =>
            {
                Finish(charts[chart], rig, probes);
                Paint(charts[chart], ambient[rig], pixels, size);
            });
            return new BakedLight(pixels, probes);
        })];
    }

    private static void Paint(Chart chart, Vector3[] brightness, byte[] pixels, int size)
    {
        for (var row = 0; row < chart.Height; row++)
        {
            for (var column = 0; column < chart.Width; column++)
            {
                var half = brightness[chart.Texel(column, row)] / 2;
                // For a chart placed at (10, 4) on a lightmap 256 wide, column 3 of row 2 is pixel
                // 6 * 256 + 13 = 1549, which starts at byte 6196.
                var pixel = (chart.Place.Y + row) * size + chart.Place.X + column;
                BitConverter.TryWriteBytes(pixels.AsSpan(pixel * 4), new Color(half.X, half.Y, half.Z).Pack());
            }
        }
    }

    private void Shine(int texel)
    {
        var spot = spots[texel];
        // An unused spot never enters the loop, so its texel stays black in both layers.
        for (var rig = 0; spot.IsUsed && rig < rigs.Length; rig++)
        {
            direct[rig][texel] = directLights[rig].On(spot.Position, spot.Normal, spot.DirectHand);
            firstLight[rig][texel] = direct[rig][texel] + ambientLight.Guess(spot, rigs[rig]);
        }
    }

    private void Gather(int texel)
    {
        ref var spot = ref spots[texel];
        if (!spot.IsUsed)
            return;

        Span<Vector3> lights = stackalloc Vector3[rigs.Length];
        // For a buried spot the sums were broken off early but are copied all the same; the flag
        // tells them from finished ones. It reaches the array because the spot is taken by
        // reference.
        spot.IsBuried = !ambientLight.Gather(spot.Position, spot.Normal, spot.AmbientHand, lights);
        for (var rig = 0; rig < rigs.Length; rig++)
            ambient[rig][texel] = lights[rig];
    }

    /// <summary>Leaves the chart's brightness where its ambient light was.</summary>
    private void Finish(Chart chart, int rig, ProbeGrid probes)
    {
        // These weights cancel the pattern in which the hands are dealt: two by two, and three by three.
        var (filter, light) = (new ChartFilter(chart, spots), ambient[rig]);
        filter.Smooth(direct[rig], ownWeight: 2);
        filter.Smooth(light, ownWeight: 1);
        filter.Smooth(light, ownWeight: 1);

        // One past the chart's last texel: a chart 4 wide and 3 high that begins at 100 has its
        // end at 112.
        var end = chart.Texel(0, chart.Height);
        for (var texel = chart.FirstTexel; texel < end; texel++)
            light[texel] = Exposure.ToBrightness(light[texel] + direct[rig][texel]);

        // A chart that is buried at every texel may still show between them, and must not be black there.
        if (!filter.FillGaps(light))
            light.AsSpan(chart.FirstTexel..end).Fill(probes.LightAt(chart.Corners[0].Position).Ambient * 0.75f);
    }
}
