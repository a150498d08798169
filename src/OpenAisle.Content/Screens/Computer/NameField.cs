using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The field for the shop's name. It suggests what the sign says now, and left untouched it keeps that.
/// </summary>
public sealed class NameField : Component
{
    private bool touched;

    private InputField Field => Node.Get<InputField>();

    public static NameField AddTo(Node parent, ShopName naming)
    {
        naming.ShopNameField = parent.Field("Shop name");
        return naming.ShopNameField.Node.Add(new NameField());
    }

    public void Confirm()
    {
        if (!touched)
            Field.Text = Field.Placeholder;

        Node.FindAbove<ShopName>()!.SetShopName();
    }

    protected override void OnCreate() => Field.Changed += _ => touched = true;

    protected override void OnEnable()
    {
        (Field.Text, Field.Placeholder) = ("", Shortcuts.Hub.saveData.ShopName.Text);
        touched = false;
    }
}
