using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Input;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>Where ads come into each scene. The service lives with the loader, from the title on.</summary>
public static class Advertising
{
    private static Node Kept => Shortcuts.Loader.Node;

    /// <summary>Returns a hidden node, whose showing asks for consent if that is still needed.</summary>
    public static Node AddToTitle(Node title, Node kept)
    {
        var consent = kept.Add(new LocalConsent(SaveFiles.MainFile, answer => ConsentForm.Open(title, answer)));
        kept.Add(new AdsHandler(kept.Add(new LocalAdService(consent, AdScreen.Open))));
        return title.AddChild("Consent").Hide().With(new UmpManager(consent));
    }

    public static void AddToNight(Node root)
    {
        var hook = Hook(root);
        hook.Node.Add(new NightBreak(hook));
    }

    public static void Install(StoreSet set)
    {
        var hook = Hook(set.Root);
        var rewards = hook.adsRewardHandler = hook.Node.Add(new AdsRewardHandler(Kept.Get<LocalAdService>()));
        var place = set.Hud.Corner.Row().Named("Offer");
        rewards.rewardObject = place.TextButton(AdTexts.Offer, ButtonLook.Glass, Icons.Play, Key.B)
            .OnClick(rewards.ShowRewardedAd).Node.Hide();
        hook.Node.With(new MorningOffer(hook))
            .With(new ShownWhile(place, static () => !Shortcuts.Shop.currentlyCashierMode));
    }

    private static CallingAds Hook(Node root) =>
        root.AddChild("Ads").Add(new CallingAds { adsHandler = Kept.Get<AdsHandler>() });
}
