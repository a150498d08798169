namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>The light that comes from all round: the sky, the rooms' own, and what the scenery throws back.</summary>
/// <param name="firstLight">For each rig, roughly what falls on each texel before any of it is thrown back.</param>
internal sealed class AmbientLight(Scenery scenery, LightRig[] rigs, Vector3[][] firstLight)
{
    private const int Hands = 9;

    /// <summary>Things nearer than this keep some of a room's light away.</summary>
    private const float CornerReach = 1.1f;

    /// <summary>Above 1, corners are darker than the share of the view that they lose.</summary>
    private const float CornerDepth = 1.6f;

    /// <summary>Less than life, which keeps shade deep.</summary>
    private const float Bounce = 0.6f;

    /// <summary>The share of its rays that meet the backs of surfaces from which a place counts as buried.</summary>
    private const float BuriedFrom = 0.3f;

    /// <summary>What a back beyond the corner reach counts for: it may be a house that was left open behind.</summary>
    private const float FarBack = 0.35f;

    /// <summary>A room's light comes a little more from one side, so that two walls which meet differ.</summary>
    private static readonly Vector3 RoomLean = new(0.08f, 0.04f, -0.035f);

    private static readonly Spread Dome = new(40, Hands);
    private static readonly Spread SparseDome = new(3, Hands);

    /// <summary>A quick and grainy guess, good enough for light that is only seen after a bounce.</summary>
    public Vector3 Guess(in Spot spot, LightRig rig)
    {
        var (turn, light) = (Spread.Around(spot.Normal), Vector3.Zero);
        foreach (var point in SparseDome[spot.AmbientHand])
        {
            var direction = Vector3.TransformNormal(point, turn);
            if (!scenery.Blocks(spot.Position, direction))
                light += rig.FromOutside(direction);
        }

        return light / SparseDome[0].Length + rig.FillAt(spot.Position);
    }

    /// <summary>Finds the light of every rig with one set of rays. False if the place is inside something.</summary>
    public bool Gather(Vector3 position, Vector3 normal, int hand, Span<Vector3> lights)
    {
        var (turn, dome) = (Spread.Around(normal), Dome[hand]);
        var (openness, backs, burial) = (0f, 0, 0f);
        lights.Clear();
        foreach (var point in dome)
        {
            var direction = Vector3.TransformNormal(point, turn);
            var seen = scenery.Look(position, direction);
            if (seen.FromInside)
            {
                backs++;
                burial += seen.Distance < CornerReach ? 1 : FarBack;
                if (burial > dome.Length * BuriedFrom)
                    return false;
                continue;
            }

            var nearness = Math.Max(0, 1 - seen.Distance / CornerReach);
            openness += 1 - nearness * MathF.Sqrt(nearness);
            for (var rig = 0; rig < rigs.Length; rig++)
            {
                lights[rig] += seen.IsOpenAir
                    ? rigs[rig].FromOutside(direction)
                    : firstLight[rig][seen.Texel] * seen.Reflectance * Bounce;
            }
        }

        var counted = dome.Length - backs;
        var fill = MathF.Pow(openness / counted, CornerDepth) * (1 + Vector3.Dot(normal, RoomLean));
        for (var rig = 0; rig < rigs.Length; rig++)
            lights[rig] = lights[rig] / counted + rigs[rig].FillAt(position) * fill;
        return true;
    }
}
