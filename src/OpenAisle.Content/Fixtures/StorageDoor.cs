/*
 * Builds the storage room's door as a leaf that hangs on the node at its hinge, so turning that
 * node swings the door. Heights run up Y, the leaf runs from the hinge along +Z, and its thickness
 * is shared equally by both sides of X = 0. Install puts the leaf model, its collider and its door
 * behaviour on one node. The shapes are laid out as flat rectangles, which Across turns into
 * boxes.
 */
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Checkout;

namespace OpenAisle.Content.Fixtures;

/// <summary>The door between the shop and the storage room.</summary>
public static class StorageDoor
{
    private const float PlainerFrom = 6;

    public const string Name = "Storage door";

    private const float Thickness = 0.05f;
    private const float HandleHeight = 1.05f;

    /// <summary>
    /// Static fields are set from top to bottom, and Window reads Width, so Width has to stay above
    /// it.
    /// </summary>
    private static readonly float Width = Plan.StorageOpening.Width - 0.05f;
    private static readonly float Height = Plan.StorageOpening.Height - 0.01f;

    /// <summary>The pane, as the distance from the hinge and the height.</summary>
    private static readonly Rect Window = new(0.36f, 1.3f, Width - 0.72f, 0.66f);

    private static Model Leaf => field ??= Model.Of(model =>
    {
        // Four slabs go round the window, below, above, on the hinge side and on the handle side,
        // because a single box would fill the hole for the glass.
        Slab(model, new Rect(0, 0.01f, Width, Window.Y - 0.01f));
        Slab(model, new Rect(0, Window.Max.Y, Width, Height - Window.Max.Y));
        Slab(model, new Rect(0, Window.Y, Window.X, Window.Height));
        Slab(model, new Rect(Window.Max.X, Window.Y, Width - Window.Max.X, Window.Height));
        model.Box(Across(Window, 0.004f), Finish.Glass(Palette.Ice, 0.25f), faces: Faces.Left | Faces.Right);
        Fittings(model);
        model.Mirrored(() => Handle(model));
    }, PlainerFrom);

    /// <summary>
    /// The collider's centre is half the height up and half the width along because the node's
    /// origin is at the foot of the hinge. OpensForStaff looks up the InteractObject on its own
    /// node, so it must go on the leaf that WorkedBy has just given one.
    /// </summary>
    public static void Install(StoreSet set) =>
        set.AddAt("Storage doorway", Plan.StorageDoorHinge).AddModel(Name, Leaf).WorkedBy(
            new InteractObject { Door = true, doorOpen = new Vector3(0, 90, 0) },
            new BoxCollider(new Vector3(Thickness, Height, Width)) { Center = new Vector3(0, Height / 2, Width / 2) })
            .With(new DoorLeaf()).With(new OpensForStaff());

    /// <summary>
    /// A rectangle's X becomes Z and its Y stays height, so a larger thickness makes the part stand
    /// out on both sides of the door alike.
    /// </summary>
    private static Bounds Across(Rect area, float thickness) =>
        new(new Vector3(-thickness / 2, area.Y, area.X), new Vector3(thickness / 2, area.Max.Y, area.Max.X));

    private static void Slab(ModelBuilder model, Rect area) => model.Box(Across(area, Thickness), Palette.Orange);

    private static void Fittings(ModelBuilder model)
    {
        const float Rim = 0.045f;
        const float Proud = Thickness + 0.024f;
        model.Box(Across(new Rect(0.04f, 0.05f, Width - 0.08f, 0.26f), Thickness + 0.008f), Finish.Metal(Palette.Steel))
            .Box(Across(new Rect(0.3f, 0.46f, Width - 0.6f, 0.62f), Proud), Palette.Orange.Darker(0.1f), bevel: 0.012f);
        // Each strip laps 2 mm over the pane to hide the joint: the lower one runs from 1.255 to
        // 1.302, and the pane starts at 1.3.
        foreach (var y in new[] { Window.Y - Rim, Window.Max.Y - 0.002f })
            model.Box(Across(new Rect(Window.X - Rim, y, Window.Width + 2 * Rim, Rim + 0.002f), Proud), Palette.Cream);
        foreach (var z in new[] { Window.X - Rim, Window.Max.X - 0.002f })
            model.Box(Across(new Rect(z, Window.Y, Rim + 0.002f, Window.Height), Proud), Palette.Cream);
        foreach (var y in new[] { 0.35f, 1.85f })
            model.Cylinder(new Vector3(0, y, 0), 0.034f, 0.14f, Finish.Metal(Palette.Steel), sides: 6);
    }

    private static void Handle(ModelBuilder model)
    {
        // Drawn for the +X side only; Mirrored in Leaf makes the other handle. The lever runs from
        // the neck back toward the hinge.
        var rose = new Vector3(Thickness / 2, HandleHeight, Width - 0.11f);
        var neck = rose + new Vector3(0.055f, 0, 0);
        model.Box(rose - new Vector3(0, 0.03f, 0), new(0.016f, 0.22f, 0.07f), Finish.Metal(Palette.Steel), 0.006f)
            .Capsule(rose, neck, 0.014f, Palette.Charcoal, sides: 6)
            .Capsule(neck, neck - new Vector3(0, 0, 0.15f), 0.016f, Palette.Charcoal, sides: 6);
    }
}
