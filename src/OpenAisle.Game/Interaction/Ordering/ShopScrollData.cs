namespace OpenAisle.Game.Interaction;

/// <summary>The shop computer's tabs, of which one is selected: at first the first.</summary>
public sealed class ShopScrollData : Component
{
    public static ShopID? currentShopID { get; internal set; }

    public List<ShopID> ShopID { get; set; } = [];

    /// <summary>Puts away every tab but the selected one.</summary>
    public void Check()
    {
        foreach (var tab in ShopID.Where(tab => tab != currentShopID))
            tab.Mark(selected: false);
    }

    internal void Choose(ShopID tab)
    {
        tab.Mark(selected: true);
        currentShopID = tab;
        Check();
    }

    protected override void OnFirstRun() => Choose(ShopID[0]);
}
