namespace OpenAisle.Content.Screens;

/// <summary>The places on the HUD that the game's other subjects fill. All are hidden along with it.</summary>
/// <param name="Status">A row at the top left that begins with the balance: for the clock.</param>
/// <param name="Progress">A column under that row: for the level bar.</param>
/// <param name="Corner">A row at the top right: for icon buttons.</param>
/// <param name="Actions">A column beside the crosshair: for the buttons of whatever it rests on.</param>
/// <param name="Crosshair">The dot in the middle.</param>
public sealed record HudPlaces(Node Status, Node Progress, Node Corner, Node Actions, Node Crosshair);
