namespace OpenAisle.Game.Checkout;

/// <summary>A key of the terminal.</summary>
public sealed class AddNumber : Component
{
    public InputField? bankInput { get; set; }

    public void AppendValue(string value)
    {
        if (bankInput is null)
            return;

        PlaySound(SFXClipIndex.KeypadKey);
        bankInput.Text = bankInput.Text == InputBank.Refused ? value : bankInput.Text + value;
    }
}
