/*
 * Builds the packaged and the grocery box from their cartons and hands both to the spawner and the
 * economy, which share the same two templates. It also supplies the drop preview, the dust and a
 * trigger below the floor that works with a revert point. Each box gets its flaps, then a tray of
 * slots, then the components that use them.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Goods;

/// <summary>The templates of the two stock boxes, and of what goes with putting one down.</summary>
internal static class StockBoxes
{
    /// <summary>How far above the tray an item rises before it flies to a shelf.</summary>
    private const float RiseHeight = 0.2f;

    /// <summary>
    /// Spans 130 by 20 by 110, with its top 5 below zero, so it stays clear of anything at floor
    /// level.
    /// </summary>
    private static readonly Bounds UnderTheWorld = new(new(-60, -25, -30), new(70, -5, 80));

    public static void Install(StoreSet set)
    {
        var hub = set.Hub;
        hub.spawnBox.InteractiveBox = set.Economy.InteractiveBox = Template("Box", Carton.Taped, grocery: false);
        hub.spawnBox.GroceryBox = set.Economy.GroceryBox = Template("Grocery box", Carton.Produce, grocery: true);
        hub.ghostBox = DropPreview.Template();
        hub.dustFX = Dust.Small();
        hub.dustFXBig = Dust.Big();
        // Must be set before the catcher below, which reads hub.revertPoint as it is made.
        hub.revertPoint = set.Root.AddChild("Revert point", Plan.BoxPoints[^1] + Vector3.UnitY);
        set.Root.AddChild("Box catcher", UnderTheWorld.Center)
            .With(new BoxCollider(UnderTheWorld.Size) { IsTrigger = true })
            .With(new BoxSaver { revertBack = hub.revertPoint });
    }

    private static Node Template(string name, Carton carton, bool grocery)
    {
        var box = new Node(name) { Tag = Tags.Box, Layer = InteractionLayer.UnsettledBox }.AddModel(carton.Body);
        foreach (var flap in carton.Flaps)
            flap.AddTo(box);

        var holder = box.Add(new BoxDataHolder { groceryBox = grocery, npcCanvas = BoxLabels.AddClaimBadge(box) });
        // The opening and shutting clips move this node by the name Carton.Contents, and the slots
        // ride along as its children. Slots are listed in the order that PlaceOf counts them.
        var tray = box.AddModel(Carton.Contents, carton.Tray, Vector3.UnitY * carton.Bed);
        for (var i = 0; i < carton.Rows * carton.Columns; i++)
            holder.slotListeners.Add(AddSlot(tray, carton, i).SetShown(grocery).Add(new SlotListener()));

        BoxLabels.AddStickers(box, holder, onTop: !grocery);
        return box
            .With(new BoxCollider(Sizes.Box) { Center = Vector3.UnitY * Sizes.Box.Y / 2 })
            .With(new Body { IsKinematic = true })
            .With(new ObjectDrop())
            .With(new ObjectDropNPC())
            .With(new BoxFooting())
            .With(new Animator(carton.Movements))
            .With(new BoxHighlight(holder, box.Add(new Outline())))
            .With(new BoxShadow(box.Add(new SoftShadow(new Vector2(Sizes.Box.X, Sizes.Box.Z)))));
    }

    private static Node AddSlot(Node tray, Carton carton, int index)
    {
        var slot = tray.AddChild($"Slot{index + 1}", carton.PlaceOf(index));
        // Turns the slot's +Z to the box's +X, the side that faces the carrier.
        slot.LocalRotation = Rotations.Yaw(90);
        slot.LocalScale = new Vector3(carton.SlotScale);
        // The slot's scale also stretches its children, so the height is divided by it first: 0.2
        // / 1.75 is about 0.114, which comes out as 0.2 again.
        slot.AddChild("Rise", Vector3.UnitY * RiseHeight / carton.SlotScale);
        return slot;
    }
}
