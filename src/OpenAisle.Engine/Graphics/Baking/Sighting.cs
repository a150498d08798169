namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>What a ray came to.</summary>
/// <param name="Reflectance">The share of its light that the surface throws back.</param>
/// <param name="FromInside">It met the back of a surface, as do rays that start inside something.</param>
internal readonly record struct Sighting(float Distance, int Texel, Vector3 Reflectance, bool FromInside)
{
    public bool IsOpenAir => Distance >= Scenery.Far;
}
