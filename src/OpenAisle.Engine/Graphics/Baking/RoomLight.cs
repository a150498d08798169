namespace OpenAisle.Engine.Graphics.Baking;

/// <summary>Even light that fills a space from all sides, and fades only in corners and under things.</summary>
/// <param name="Space">Should end at the inner faces of the walls, or inside the walls.</param>
public sealed record RoomLight(Bounds Space, Light Light);
