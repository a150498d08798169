namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Measures the light in the air, as it would fall on the six faces of a small cube.</summary>
internal sealed class ProbeSurvey(Scenery scenery, DirectLight[] directLights, AmbientLight ambientLight)
{
    /// <summary>Goods and faces are seen from the side, so upright surfaces get a little more than their due.</summary>
    private const float Flattery = 1.04f;

    /// <summary>The most that the lit side of anything gets, so that a white label keeps its print.</summary>
    private const float Brightest = 1.1f;

    /// <summary>A slant that even the evenest light is given, so that the sides of a box differ.</summary>
    private static readonly Vector3 Modeling = new(0.07f, 0.08f, -0.06f);

    private static readonly Vector3[] Faces =
        [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>A grid for each rig.</summary>
    public ProbeGrid[] Run(Bounds space)
    {
        var grids = Array.ConvertAll(directLights, _ => new ProbeGrid(space));
        var measured = new bool[grids[0].Probes.Length];
        Workers.For(measured.Length, index => measured[index] = Measure(grids, index));
        FillBuried(grids, measured);
        return grids;
    }

    /// <summary>Buried probes copy a neighbour, and are trusted only where no other is.</summary>
    private static void FillBuried(ProbeGrid[] grids, bool[] measured)
    {
        var nowhere = new Bounds(new Vector3(Scenery.Far), new Vector3(Scenery.Far));
        var known = new Queue<int>(Enumerable.Range(0, measured.Length).Where(index => measured[index]));
        while (known.TryDequeue(out var index))
        {
            foreach (var next in grids[0].Neighbors(index).Where(next => !measured[next]))
            {
                foreach (var grid in grids)
                    grid.Probes[next] = grid.Probes[index] with { Room = nowhere };
                measured[next] = true;
                known.Enqueue(next);
            }
        }
    }

    /// <summary>The even light and the slant that come closest to the brightness of the six faces.</summary>
    private static LightSample Fit(ReadOnlySpan<Vector3> faces)
    {
        var sides = (faces[0] + faces[1] + faces[4] + faces[5]) / 4;
        var ambient = Vector3.Lerp(sides, faces[2], 0.15f) * Flattery;
        var x = (faces[0] - faces[1]) / 2 + ambient * Modeling.X;
        var y = (faces[2] - faces[3]) / 4 + ambient * Modeling.Y;
        var z = (faces[4] - faces[5]) / 2 + ambient * Modeling.Z;
        var slant = new Vector3(Exposure.Luminance(x), Exposure.Luminance(y), Exposure.Luminance(z));
        var direction = slant == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(slant);
        var direct = x * direction.X + y * direction.Y + z * direction.Z;
        var dimming = Math.Min(1, Brightest / Exposure.Luminance(ambient + direct));
        return new LightSample(ambient * dimming, direct * dimming, direction);
    }

    private bool Measure(ProbeGrid[] grids, int index)
    {
        var position = grids[0].PositionOf(index);
        Span<Vector3> gathered = stackalloc Vector3[grids.Length];
        Span<Vector3> brightness = stackalloc Vector3[grids.Length * Faces.Length];
        for (var face = 0; face < Faces.Length; face++)
        {
            if (!ambientLight.Gather(position, Faces[face], hand: 0, gathered))
                return false;

            for (var rig = 0; rig < grids.Length; rig++)
            {
                var light = gathered[rig] + directLights[rig].On(position, Faces[face], hand: 0);
                brightness[rig * Faces.Length + face] = Exposure.ToBrightness(light);
            }
        }

        var room = new Bounds(-new Vector3(Free(1), Free(3), Free(5)), new Vector3(Free(0), Free(2), Free(4)));
        for (var rig = 0; rig < grids.Length; rig++)
            grids[rig].Probes[index] = new Probe(Fit(brightness.Slice(rig * Faces.Length, Faces.Length)), room);
        return true;

        float Free(int face) => scenery.Look(position, Faces[face]).Distance;
    }
}
