/*
 * Builds a card with a caption and a downward arrow on an in-world canvas above the mat, and adds
 * the components that move it and show it. AddTo is called once per mat; after that the condition
 * given to ShownWhile decides from the shop's shared state whether the sign is seen.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Engine.Text;
using OpenAisle.Game.Progression;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Content.Checkout;

/// <summary>
/// Hangs over the cashier's mat, which the counter hides from the shop floor, while somebody waits there to be served
/// and nobody serves them.
/// </summary>
internal static class ServeHereSign
{
    private const float Width = 360, Height = 250;
    /// <summary>
    /// Turns canvas units into metres: 360 by 250 units become a card 0.9 m wide and 0.625 m high.
    /// </summary>
    private const float MetersPerUnit = 0.0025f;
    private const float Altitude = 2.25f;
    private const float Bob = 0.06f, BobSpeed = 0.12f;

    private static readonly TextStyle Lettering = new(54, Bold: true, TextAlign.Center, Wraps: true, MinSize: 34);

    public static void AddTo(Node mat)
    {
        var sign = mat.AddChild("Serve here", Vector3.UnitY * Altitude).Hide()
            .With(new Billboard { StaysUpright = true });
        sign.Add(Canvas.InWorld(Width, Height, MetersPerUnit, sharpness: 1)).Glow = 1;
        var card = sign.Box("Card", Theme.Orange, radius: 48).With(Placement.Fill())
            .AsColumn(0, new Insets(20, 16), Alignment.Center);
        card.Caption(RegisterTexts.ServeHere, Lettering, Theme.White).Node.Growing();
        card.Icon(Icons.ArrowDown, 96, Theme.White);

        var mover = sign.Add(new Move { bias = Bob, speed = BobSpeed });
        sign.Add(new Bobbing(mover));
        // Sits on the mat, because the sign itself starts hidden.
        mat.Add(new ShownWhile(sign, static () =>
            !Shop.currentlyCashierMode && Shop.cashierQueue.NPC_QUEUE.Count > 0));
    }
}
