namespace OpenAisle.Engine.Graphics;

/// <summary>What is seen where the world is not.</summary>
/// <param name="Panorama">
/// The sky all round: left to right is the yaw from 0 to 360, top to bottom runs from straight up to the horizon.
/// </param>
/// <param name="Haze">The colour below the horizon, into which far things fade.</param>
[Shared]
public sealed record Sky(Texture Panorama, Color Haze)
{
    /// <summary>Under a night sky materials show their <see cref="Material.NightGlow"/>.</summary>
    public bool IsNight { get; init; }
}
