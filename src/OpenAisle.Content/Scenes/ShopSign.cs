using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Text;

namespace OpenAisle.Content.Scenes;

/// <summary>The shop's name on the board over the window.</summary>
internal static class ShopSign
{
    private const float MetersPerUnit = 0.01f;

    /// <summary>The name is the player's own, so it is never read as markup, and a long one shrinks and wraps.</summary>
    private static readonly TextStyle Lettering = new(50, Bold: true, TextAlign.Center, Wraps: true, MinSize: 16);

    public static Label AddTo(Node board)
    {
        var size = Plan.ShopNameSize / MetersPerUnit;
        var canvas = board.Add(Canvas.InWorld(size.X, size.Y, MetersPerUnit));
        (canvas.Glow, canvas.VisibleWithin) = (1, 60);
        return board.Add(new Label { Style = Lettering, Color = Palette.Cream });
    }
}
