using OpenAisle.Content.People.Bodies;
using OpenAisle.Game.Staff;

namespace OpenAisle.Content.Checkout;

/// <summary>Dresses a station's employee. The station's id decides who it is, so it is the same every day.</summary>
public sealed class HiredLook(SideCashier station) : Component
{
    protected override void OnFirstRun() =>
        Staff.Cashiers[station.UniqueID.Sum(letter => letter) % Staff.Cashiers.Count].Dress(Node);
}
