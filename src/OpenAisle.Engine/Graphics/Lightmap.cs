namespace OpenAisle.Engine.Graphics;

/// <summary>The light at a point: a surface with normal n is multiplied by Ambient + Direct × Dot(n, Direction).</summary>
public readonly record struct LightSample(Vector3 Ambient, Vector3 Direct, Vector3 Direction)
{
    /// <summary>Soft light from above, for a world without a lightmap.</summary>
    public static LightSample Plain => new(new Vector3(0.8f), new Vector3(0.22f), new Vector3(0.36f, 0.8f, -0.48f));
}

/// <summary>Baked light: a texture for the scenery, and the light in the air for everything else.</summary>
/// <param name="Surfaces">A surface is multiplied by twice its texel, so mid-grey leaves it as it is.</param>
[Shared]
public sealed record Lightmap(Texture Surfaces, Func<Vector3, LightSample> LightAt);
