using OpenAisle.Content.Screens;
using OpenAisle.Engine.Input;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    public bool SeesConsentForm => FindButton(AdTexts.Allow.English) is not null;

    public bool SeesAdOffer => FindButton(AdTexts.Offer.English) is not null;

    public bool SeesAd => Stage.Running<AdScreen>().Count > 0;

    /// <summary>Says yes to the consent form, if it comes up.</summary>
    public Shopkeeper AllowAds() => Wait(PanelOpens).SeesConsentForm ? Press(Key.Enter) : this;

    /// <summary>Closes an ad, if one comes up.</summary>
    public Shopkeeper CloseAd() => Wait(PanelOpens).SeesAd ? Press(Key.Escape) : this;
}
