/*
 * Reads the till each frame and sets the change panel's colour, icon and heading to match.
 */
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>Colours and words the change panel by how the change stands.</summary>
public sealed class ChangeVerdict(CashRegisterHandler till, Picture plate, Picture icon, Label heading) : Component
{
    private const float HalfCent = 0.005f;

    /// <summary>
    /// Without this the panel could show its previous verdict until the next frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // Tested before the sign, so that a tiny remainder on either side of zero counts as right.
        if (till.IsChangeWithin(InteractObject.TapTolerance))
        {
            var words = till.IsChangeWithin(HalfCent) ? CashTexts.Right : CashTexts.NearlyRight;
            Show(Theme.Good, Icons.Check, words);
        }
        else if (till.change > 0)
            Show(Theme.Ink, Icons.Cash, CashTexts.Owing);
        else
            Show(Theme.Bad, Icons.Warning, CashTexts.TooMuch);
    }

    private void Show(Color color, Sprite sign, Localized verdict)
    {
        (plate.Color, icon.Sprite) = (color, sign);
        heading.Write(verdict);
    }
}
