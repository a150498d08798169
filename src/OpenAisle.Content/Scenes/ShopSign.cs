using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Scenes;

/// <summary>The shop's name on the board over the window.</summary>
internal static class ShopSign
{
    private const float MetersPerUnit = 0.01f;

    /// <summary>
    /// The name is the player's own, so it is never read as markup. A long one shrinks and wraps, but only to two
    /// lines: a third would make letters too small to read from the street.
    /// </summary>
    private static readonly TextStyle Lettering = new(50, Bold: true, TextAlign.Center, Wraps: true, MinSize: 27);

    private static Vector2 Room => Plan.ShopNameSize / MetersPerUnit;

    public static Label AddTo(Node board)
    {
        var canvas = board.Add(Canvas.InWorld(Room.X, Room.Y, MetersPerUnit));
        (canvas.Glow, canvas.VisibleWithin) = (1, 60);
        return board.Add(new Label { Style = Lettering, Color = Palette.Cream });
    }

    /// <summary>Whether a name goes on the sign whole, with no ellipsis.</summary>
    public static bool ShowsWhole(string name) => !TextLayout.Of(name, Lettering, Room).Overflows;
}
