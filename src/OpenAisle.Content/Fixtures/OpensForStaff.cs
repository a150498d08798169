using OpenAisle.Content.Scenes;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Fixtures;

/// <summary>Opens the storage room's door ahead of a restocker who is going through it.</summary>
public sealed class OpensForStaff : Component
{
    /// <summary>Far enough for the leaf to be out of the way of someone who jogs.</summary>
    private const float Ahead = 3.5f;

    private static readonly Vector3 Doorway = new(Plan.ShopRight, 0, Plan.StorageOpening.Center.X);

    protected override void OnFrame()
    {
        foreach (var stocker in Shortcuts.Shop.CurrentStockers)
        {
            var place = stocker.Node.Position;
            if (Vector3.Distance(place, Doorway) < Ahead
                && stocker.aiPath is { IsStopped: false, Target: { } goal }
                && IsBehindDoor(place) != IsBehindDoor(goal.Position))
            {
                Node.Get<InteractObject>().OpenForStaff();
            }
        }
    }

    private static bool IsBehindDoor(Vector3 place) => place.X > Plan.ShopRight && place.Z > Plan.YardBack;
}
