namespace OpenAisle.Game.Interaction;

/// <summary>One tab of the shop computer.</summary>
public sealed class ShopID : Component
{
    /// <summary>The tab's background.</summary>
    public Picture SideBar { get; set; } = null!;

    /// <summary>The tab's page.</summary>
    public Node ScrollView { get; set; } = null!;

    /// <summary>The normal background, then the selected one.</summary>
    public Sprite[] sideBarSprite { get; set; } = [];

    public ShopScrollData scrollData { get; set; } = null!;

    public void ActiveShop()
    {
        scrollData.Choose(this);
        PlaySound(SFXClipIndex.Click);
    }

    internal void Mark(bool selected)
    {
        SideBar.Sprite = sideBarSprite[selected ? 1 : 0];
        ScrollView.SetShown(selected);
    }
}
