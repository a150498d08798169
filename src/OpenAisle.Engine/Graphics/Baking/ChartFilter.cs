namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Cleans up the light of one chart.</summary>
internal readonly struct ChartFilter(Chart chart, Spot[] spots)
{
    private int Count => chart.Width * chart.Height;

    /// <summary>
    /// A side of fewer texels is left as it is, so that the faces of a round thing agree where they meet.
    /// </summary>
    public static bool Smooths(int texels) => texels >= 5;

    /// <summary>Mixes each texel with those beside it that it can see, so never with one behind a wall.</summary>
    public void Smooth(Vector3[] light, float ownWeight)
    {
        if (Smooths(chart.Width))
            SmoothOneWay(light, ownWeight, step: 1);
        if (Smooths(chart.Height))
            SmoothOneWay(light, ownWeight, step: chart.Width);
    }

    /// <summary>
    /// Gives each texel without light that of its darkest neighbour, ring by ring: under a wall, the shade of one side
    /// is harmless on the other, but sunshine is not. False if no texel had any light to give.
    /// </summary>
    public bool FillGaps(Vector3[] light)
    {
        var rings = new int[Count];
        Queue<int> known = [];
        for (var i = 0; i < Count; i++)
        {
            if (!spots[chart.FirstTexel + i].IsLit)
                continue;

            rings[i] = 1;
            known.Enqueue(i);
        }

        var anyLit = known.Count > 0;
        var own = light.AsSpan(chart.FirstTexel, Count);
        while (known.TryDequeue(out var i))
        {
            var column = i % chart.Width;
            ReadOnlySpan<int> beside =
                [column > 0 ? i - 1 : -1, column + 1 < chart.Width ? i + 1 : -1, i - chart.Width, i + chart.Width];
            foreach (var next in beside)
            {
                if (next < 0 || next >= Count)
                    continue;

                if (rings[next] == 0)
                {
                    (rings[next], own[next]) = (rings[i] + 1, own[i]);
                    known.Enqueue(next);
                }
                else if (rings[next] > rings[i] && Exposure.Luminance(own[i]) < Exposure.Luminance(own[next]))
                {
                    own[next] = own[i];
                }
            }
        }

        return anyLit;
    }

    private void SmoothOneWay(Vector3[] light, float ownWeight, int step)
    {
        var own = spots.AsSpan(chart.FirstTexel, Count);
        var before = light.AsSpan(chart.FirstTexel, Count).ToArray();
        for (var i = 0; i < Count; i++)
        {
            var (sum, weight) = (before[i] * ownWeight, ownWeight);
            if (i >= step && SeesNext(own[i - step]) && own[i - step].IsLit)
                (sum, weight) = (sum + before[i - step], weight + 1);
            if (SeesNext(own[i]) && own[i + step].IsLit)
                (sum, weight) = (sum + before[i + step], weight + 1);
            light[chart.FirstTexel + i] = sum / weight;
        }

        bool SeesNext(in Spot spot) => step == 1 ? spot.SeesAcross : spot.SeesDown;
    }
}
