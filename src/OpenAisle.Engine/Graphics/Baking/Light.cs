namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Light of a colour, as the screen would show it on white, and a strength.</summary>
public readonly struct Light(Color color, float strength)
{
    internal Vector3 Energy { get; } = Exposure.ToEnergy(color.ToVector().AsVector3()) * strength;
}
