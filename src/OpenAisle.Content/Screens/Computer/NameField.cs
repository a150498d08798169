using OpenAisle.Content.Scenes;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>
/// The field for the shop's name. A new game's starts empty, and a renaming one holds the name on the sign to edit.
/// Whatever it holds goes on the sign as it stands, nothing included, and it takes no more than the sign can show.
/// </summary>
public sealed class NameField : Component
{
    private InputField Field => Node.Get<InputField>();

    private ShopName Naming => Node.FindAbove<ShopName>()!;

    public static NameField AddTo(Node parent, ShopName naming)
    {
        naming.ShopNameField = parent.Field("Shop name");
        naming.ShopNameField.Accepts = ShopSign.ShowsWhole;
        return naming.ShopNameField.Node.Add(new NameField());
    }

    public void Confirm() => Naming.SetShopName();

    protected override void OnEnable() => Field.Text = Naming.tutorial ? Shortcuts.Hub.saveData.ShopName.Text : "";
}
