using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Checkout;

/// <summary>Colours and words the change panel by how the change stands, and says what to do next.</summary>
public sealed class ChangeVerdict(CashRegisterHandler till, Picture plate, Picture icon, Label heading, Label hint)
    : Component
{
    private const float HalfCent = 0.005f;

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        if (till.IsChangeWithin(InteractObject.TapTolerance))
        {
            var words = till.IsChangeWithin(HalfCent) ? CashTexts.Right : CashTexts.NearlyRight;
            Show(Theme.Good, Icons.Check, words, CashTexts.Finish);
        }
        else if (till.change > 0)
            Show(Theme.Ink, Icons.Cash, CashTexts.Owing, CashTexts.HandOut);
        else
            Show(Theme.Bad, Icons.Warning, CashTexts.TooMuch, CashTexts.TakeBack);
    }

    private void Show(Color color, Sprite sign, Localized verdict, Localized advice)
    {
        (plate.Color, icon.Sprite) = (color, sign);
        heading.Write(verdict);
        hint.Write(advice);
    }
}
