using OpenAisle.Game.Progression;

namespace OpenAisle.Content.Screens;

/// <summary>What the sign of an upgrade says and shows.</summary>
/// <param name="Area">The square metres of floor that it adds.</param>
internal sealed record UpgradeOffer(
    Upgrade Upgrade, float Price, Localized Name, Localized Reason, Sprite Picture, float Area = 0);
