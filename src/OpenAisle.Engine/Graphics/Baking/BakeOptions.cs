namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>How a piece of scenery takes part in the bake.</summary>
/// <param name="TexelsPerMeter">
/// How fine its light is: about 10 where the player comes close, 2 to 5 further off.
/// </param>
/// <param name="CastsShadows">
/// Off for what may be taken away later: it is lit, but leaves no mark. What can be seen through never casts any.
/// </param>
public sealed record BakeOptions(float TexelsPerMeter = 8, bool CastsShadows = true);
