/*
 * Asks in a dialog whether ads may be shown, with three points of explanation and two answers. A
 * click on an answer hides the form and then passes true or false to the callback given to Open.
 * The form is only hidden, so its nodes stay under the parent.
 */
using OpenAisle.Engine.Input;

namespace OpenAisle.Content.Screens;

/// <summary>The question whether the game may show its ads.</summary>
public static class ConsentForm
{
    private const float Width = 620;

    public static void Open(Node parent, Action<bool> answered)
    {
        var form = parent.Dialog("Consent form", AdTexts.ConsentTitle, Icons.Info, Width, order: ScreenOrder.Loader);
        Point(form.Body, Icons.Basket, Theme.Orange, AdTexts.OnlyOurBrands);
        Point(form.Body, Icons.Lock, Theme.Teal, AdTexts.NothingLeaves);
        Point(form.Body, Icons.Cash, Theme.Good, AdTexts.AskedOnce);

        // The local function Answer adds to this row, so the row must exist before its first call.
        var answers = form.Body.Row();
        // Refusing has a key of its own, N, so that either answer can be given from the keyboard.
        Answer(AdTexts.Refuse, ButtonLook.Quiet, Key.N, allowed: false);
        Answer(AdTexts.Allow, ButtonLook.Primary, Key.Enter, allowed: true);
        form.Root.Show();

        void Answer(Localized text, ButtonLook look, Key key, bool allowed) => answers.TextButton(text, look, keys: key)
            .OnClick(() => form.Root.Hide())
            .OnClick(() => answered(allowed))
            .Node.Growing();
    }

    private static void Point(Node body, Sprite icon, Color color, Localized text)
    {
        var row = body.Row().Sized(height: 64);
        row.Medal(icon, color, size: 44);
        row.Caption(text).Node.Growing().Sized(height: 64);
    }
}
