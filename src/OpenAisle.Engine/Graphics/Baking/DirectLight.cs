/*
 * Adds up the sun and each lamp at one point of a surface, with soft shadows. On calls Sunlight
 * once and Lamplight for every lamp; both scale the light by how squarely it falls and by the part
 * of their rays that Scenery lets through. The hand picks one of several ray patterns, from 0 to
 * 3, so that neighbouring texels can differ.
 */
namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>The light that comes straight from the sun and the lamps of a rig.</summary>
internal sealed class DirectLight(Scenery scenery, LightRig rig)
{
    private const int Hands = 4;

    /// <summary>A lamp's share that is too faint to be worth its rays.</summary>
    private const float Faint = 0.002f;

    private static readonly Spread SunDisc = new(4, Hands);
    private static readonly Spread LampDisc = new(2, Hands);

    /// <summary>
    /// Its Z row points to the sun. Without a sun it points straight up, which only keeps the
    /// matrix valid, as Sunlight then returns early.
    /// </summary>
    private readonly Matrix4x4 sunward = Spread.Around(-Vector3.Normalize(rig.Sun?.Direction ?? -Vector3.UnitY));
    private readonly Lamp[] lamps = [.. rig.Lamps];

    public Vector3 On(Vector3 position, Vector3 normal, int hand)
    {
        var light = Sunlight(position, normal, hand);
        foreach (var lamp in lamps)
            light += Lamplight(lamp, position, normal, hand);
        return light;
    }

    private Vector3 Sunlight(Vector3 position, Vector3 normal, int hand)
    {
        var facing = Vector3.Dot(normal, sunward.Z.AsVector3());
        if (rig.Sun is not { } sun || facing <= 0)
            return Vector3.Zero;

        var (radius, seen) = (float.DegreesToRadians(sun.Softness), 0f);
        foreach (var point in SunDisc[hand])
        {
            // Z = 1 makes the offset a slope, so the softness in radians becomes the half-angle of
            // the cone of rays.
            if (!scenery.Blocks(position, Vector3.TransformNormal((point * radius) with { Z = 1 }, sunward)))
                seen++;
        }

        // Facing 0.5 with three quarters of the rays free gives 0.375 of the energy.
        return sun.Light.Energy * (facing * seen / SunDisc[hand].Length);
    }

    private Vector3 Lamplight(Lamp lamp, Vector3 position, Vector3 normal, int hand)
    {
        var share = lamp.ShareAt(position);
        if (share < Faint)
            return Vector3.Zero;

        // Cannot divide by zero, because a point right at the lamp has a share of 0 and has
        // already left.
        var toward = Vector3.Normalize(lamp.Position - position);
        share *= Vector3.Dot(normal, toward);
        // Also drops surfaces that face away, whose share is now negative.
        if (share < Faint)
            return Vector3.Zero;

        // A lamp that shines all ways turns its disc toward the point.
        var (face, seen) = (Spread.Around(lamp.Facing == Vector3.Zero ? toward : lamp.Facing), 0f);
        foreach (var point in LampDisc[hand])
        {
            var target = lamp.Position + Vector3.TransformNormal((point * lamp.Radius) with { Z = 0 }, face);
            // The ray stops just short of the lamp, so that a surface touching it casts no shadow.
            if (!scenery.Blocks(position, target - position, reach: 0.97f))
                seen++;
        }

        return lamp.Light.Energy * (share * seen / LampDisc[hand].Length);
    }
}
