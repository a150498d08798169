/*
 * Lays out the upgrade tiles on the shop page and ties each one to its purchase. The offers are
 * kept in two chains, for shop and storage, with the paint offer on its own. Chain makes each
 * later offer wait for the one before it, Footer builds the tile, and Sign adds the CheckMyStatus
 * that does the buying. One strip at the foot of a tile holds its states: not yet available, for
 * sale or owned.
 */
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>The six upgrades on the computer's shop page: what each costs, and in which order they come.</summary>
internal static class UpgradeSigns
{
    private const float Padding = 12;

    /// <summary>
    /// The order here is the order of purchase, and the number passed to UpgradePictures must
    /// follow it, or a sign would show another step's plan and area.
    /// </summary>
    private static readonly UpgradeOffer[] ShopChain =
    [
        Expansion(Upgrade.Shop1, 900, UpgradeTexts.BackRoom, UpgradeTexts.WhyBackRoom, UpgradePictures.Shop(1)),
        Expansion(Upgrade.Shop2, 1800, UpgradeTexts.SideWing, UpgradeTexts.WhySideWing, UpgradePictures.Shop(2)),
        Expansion(Upgrade.Shop3, 3000, UpgradeTexts.WholeFloor, UpgradeTexts.WhyWholeFloor, UpgradePictures.Shop(3)),
    ];

    private static readonly UpgradeOffer[] StorageChain =
    [
        Expansion(Upgrade.Storage1, 400, UpgradeTexts.Storeroom, UpgradeTexts.WhyStoreroom, UpgradePictures.Storage(1)),
        Expansion(Upgrade.Storage2, 800, UpgradeTexts.Warehouse, UpgradeTexts.WhyWarehouse, UpgradePictures.Storage(2)),
    ];

    private static readonly UpgradeOffer Paint =
        new(Upgrade.WallColor, 150, UpgradeTexts.FreshPaint, UpgradeTexts.WhyFreshPaint, UpgradePictures.Paint());

    public static void Build(Node grid, Node colorPanel)
    {
        Chain(grid, ShopChain);
        Chain(grid, StorageChain);
        // Sign has already attached TryBuy, so this handler runs after the attempt to buy. The
        // colour panel therefore opens only if the paint is owned by then.
        Sign(Footer(grid, Paint), Paint).Buy.Get<Button>().OnClick(() => colorPanel.SetShown(Paint.Upgrade.IsOwned));
    }

    private static UpgradeOffer Expansion(
        Upgrade upgrade, float price, Localized name, Localized reason, (Sprite Picture, float Area) plan) =>
        new(upgrade, price, name, reason, plan.Picture, plan.Area);

    /// <summary>
    /// Needs at least one offer, since the first gets its sign outright with nothing to wait for.
    /// </summary>
    private static void Chain(Node grid, UpgradeOffer[] offers)
    {
        var last = Sign(Footer(grid, offers[0]), offers[0]);
        // Pairs each offer with its predecessor: three offers give (first, second) and (second,
        // third), and a single one gives no pairs.
        foreach (var (earlier, offer) in offers.Zip(offers.Skip(1)))
        {
            var footer = Footer(grid, offer);
            var notYet = NotYet(footer, offer, earlier);
            var sign = Sign(footer, offer);
            // The sign starts hidden and is handed to the one before it as the node that its
            // purchase reveals.
            last.lv2Buy = sign.Node.Hide();

            // A purchase shows the next sign only for that sitting; these bring it back in a later one.
            footer.Add(new ShownWhile(sign.Node, () => earlier.Upgrade.IsOwned));
            // The opposite of the condition above, so the strip and the sign never share the
            // footer for long. Both components sit on the footer, which stays shown while its
            // children are switched.
            footer.Add(new ShownWhile(notYet, () => !earlier.Upgrade.IsOwned));
            last = sign;
        }
    }

    /// <summary>Adds an offer's tile, and gives the strip at its foot in which its states take turns.</summary>
    private static Node Footer(Node grid, UpgradeOffer offer)
    {
        var tile = grid.Tile(offer.Name.English).AsColumn(Theme.SmallGap, Padding);
        var heading = tile.Row(Theme.SmallGap);
        heading.Caption(offer.Name, Theme.Strong, Theme.DeepTeal);
        heading.Spacer();
        // Paint leaves Area at its default of 0 and so gets no figure. Others are rounded to whole
        // metres, so 39.6 reads +40 m².
        if (offer.Area > 0)
            heading.Text($"+{offer.Area:F0} m²", Theme.Small with { Size = 16 }, Theme.Orange);

        var body = tile.Row(Padding).Growing();
        body.Icon(offer.Picture, UpgradePictures.Side, Color.White);
        body.Caption(offer.Reason, Theme.Body with { Size = 16 }, Theme.SoftInk).Node
            .Growing().Sized(height: UpgradePictures.Side);
        return tile.AddChild("Footer").Sized(height: Theme.ControlHeight);
    }

    private static CheckMyStatus Sign(Node footer, UpgradeOffer offer)
    {
        var node = footer.AddChild("Sign").AsColumn(0);
        // The price charged and the price on the button both come from the offer, so they can't
        // drift apart.
        var sign = node.Add(new CheckMyStatus { checkWhat = offer.Upgrade.Key, myPrice = offer.Price });
        sign.Buy = node.TextButton(UpgradeTexts.Buy, ButtonLook.Primary).OnClick(sign.TryBuy).Node;
        PriceAtEnd(sign.Buy, offer, Theme.White);

        // Starts hidden. It is as high as the footer, so it can take the button's place without
        // moving the rest of the tile.
        sign.Unlocked = node.Box("Owned", Theme.Good.WithAlpha(0.14f)).Sized(height: Theme.ControlHeight)
            .AsRow(Theme.SmallGap, along: Alignment.Center).Hide();
        sign.Unlocked.Icon(Icons.Check, 22, Theme.Good);
        sign.Unlocked.Caption(UpgradeTexts.Owned, Theme.Strong, Theme.Good);
        return sign;
    }

    private static Node NotYet(Node footer, UpgradeOffer offer, UpgradeOffer earlier)
    {
        var strip = footer.Box("Not yet", Theme.Well).AsRow(Theme.SmallGap, new Insets(Padding, 0, 18, 0));
        strip.Icon(Icons.Lock, 20, Theme.SoftInk);
        // Names the upgrade that has to be bought first, while the price at the end is that of the
        // offer itself.
        strip.Caption(UpgradeTexts.First.Then(earlier.Name), Theme.Small, Theme.SoftInk);
        PriceAtEnd(strip, offer, Theme.SoftInk);
        return strip;
    }

    private static void PriceAtEnd(Node row, UpgradeOffer offer, Color color)
    {
        // The spacer takes up the free width and pushes the price to the far end, so this must be
        // called after the row's other content has been added.
        row.Spacer();
        row.Text("$" + Money.Plain(offer.Price), Theme.Strong, color);
    }
}
