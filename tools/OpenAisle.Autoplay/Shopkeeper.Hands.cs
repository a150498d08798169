using OpenAisle.Content.Fixtures;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Checkout;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Autoplay;

public sealed partial class Shopkeeper
{
    private const float TurnSeconds = 0.5f;

    public InteractObject Sign => Stage.Scenes.Root.FindActive(InteractObject.SignName)!.Get<InteractObject>();

    public InteractObject Door => Stage.Scenes.Root.FindActive(StorageDoor.Name)!.Get<InteractObject>();

    /// <summary>Opens the shop if it is closed, and closes it if it is open.</summary>
    public Shopkeeper FlipSign() => Work(Sign);

    /// <summary>Opens the storage door if it is shut, and shuts it if it is open.</summary>
    public Shopkeeper WorkDoor()
    {
        var side = IsInStorage(Position) ? Plan.StorageLeft + 1.2f : Plan.ShopRight - 1.2f;
        return WalkTo(new Vector3(side, 0, Plan.StorageOpening.Center.X)).Work(Door);
    }

    public Shopkeeper TakeEraser() => InventoryHandler.holdingSomething ? this : Use(Hub.EraserButton.Node);

    public Shopkeeper PutEraserAway() => InventoryHandler.holdingSomething ? Use(Hub.EraserButton.Node) : this;

    private static bool IsInStorage(Vector3 place) =>
        place.X > Plan.StorageDoorHinge.Position.X && place.X < Plan.StorageRight && place.Z > Plan.StorageFront;

    private Shopkeeper Work(InteractObject thing) => Approach(thing.Node).Use(Hub.Interact).Wait(TurnSeconds);

    /// <summary>The floor plan does not know of the door.</summary>
    private void OpenDoorOnTheWayTo(Vector3 place)
    {
        if (IsInStorage(place) != IsInStorage(Position) && !Door.currentStatus)
            WorkDoor();
    }
}
