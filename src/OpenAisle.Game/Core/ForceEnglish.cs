using System.Globalization;

namespace OpenAisle.Game.Core;

/// <summary>Makes every number use a point as its decimal separator, whatever the system's settings.</summary>
public sealed class ForceEnglish : Component
{
    protected override void OnCreate() => CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = Money.Culture;
}
