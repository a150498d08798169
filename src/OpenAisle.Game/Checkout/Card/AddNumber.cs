namespace OpenAisle.Game.Checkout;

/// <summary>A key of the terminal. After a refusal, whichever is pressed starts from an empty field.</summary>
public sealed class AddNumber : Component
{
    public InputField? bankInput { get; set; }

    public void AppendValue(string value) => Edit(typed => typed + value);

    public void RubOut() => Edit(typed => typed.Length > 0 ? typed[..^1] : "");

    public void Clear() => Edit(_ => "");

    private void Edit(Func<string, string> change)
    {
        if (bankInput is null)
            return;

        PlaySound(SFXClipIndex.KeypadKey);
        bankInput.Text = change(bankInput.Text == InputBank.Refused ? "" : bankInput.Text);
    }
}
