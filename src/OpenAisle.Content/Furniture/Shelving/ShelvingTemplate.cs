using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using Activator = OpenAisle.Game.Interaction.Activator;

namespace OpenAisle.Content.Furniture.Shelving;

/// <summary>Wires a unit of any kind. The names of its levels and positions are part of its save keys.</summary>
internal static class ShelvingTemplate
{
    private const float StandingRoom = 0.4f, RoomForBox = 0.35f;

    /// <summary>How far a level's collider reaches out of the body, so that the eraser finds the level first.</summary>
    private const float Proud = 0.008f;

    public static void Fill(Node node, ShelvingPlan plan, Bounds space)
    {
        var waypoint = node.AddChild("Waypoint", new Vector3(0, 0, space.Max.Z + StandingRoom));
        waypoint.LocalRotation = Rotations.Yaw(180);
        var unit = node.Add(new ShelfDataHolder { Capable = plan.Categories, arriveWaypoint = waypoint });
        unit.staffWaypoint = waypoint.AddChild("Staff", new Vector3(0, 0, -RoomForBox));
        foreach (var level in plan.Levels)
            AddLevel(unit, level, plan.PosesByCategory);

        node.Layer = InteractionLayer.ShelfBody;
        var activator = node.Add(new Activator { MultipleBox = plan.Body.Length > 1 });
        activator.shelfColliders.AddRange(unit.shelfBars.Select(level => level.Node.Get<Collider>()));
        activator.multipleCollider.AddRange(plan.Body.Select(part => AddAim(node, part)));
        AddBulk(node.AddChild("Bulk"), plan, space);
    }

    private static BoxCollider AddAim(Node node, Bounds box) =>
        node.Add(new BoxCollider(box.Size) { Center = box.Center, Solid = false });

    /// <summary>What stays in the way of feet, boxes and eyes while the body is switched off for aiming.</summary>
    private static void AddBulk(Node bulk, ShelvingPlan plan, Bounds space)
    {
        bulk.Add(new BoxCollider(space.Size) { Center = space.Center, SeenByRays = false });
        bulk.Add(new Obstacle { Center = space.Center, Size = space.Size });
        bulk.Add(new SoftShadow(new Vector2(space.Size.X, space.Size.Z))
        {
            Center = space.Center with { Y = 0 },
            Softness = 0.42f,
            Strength = 0.62f,
        });
        if (plan.SolidBack is { } back)
            bulk.Add(new Occluder(back));
    }

    private static void AddLevel(ShelfDataHolder unit, LevelPlan plan, bool posesByCategory)
    {
        var node = unit.Node.AddChild($"Level{unit.shelfBars.Count + 1}", plan.Lip);
        node.Layer = InteractionLayer.ShelfLevel;
        AddAim(node, plan.Room with { Max = plan.Room.Max with { Z = Proud } }).Enabled = false;
        node.Add(new CullGroup(plan.Room with { Max = plan.Room.Max with { Z = 2 * PriceTags.StandOff } })
        {
            OpenSide = plan.HasSolidBack ? Vector3.UnitZ : null,
        });

        var level = node.Add(new ShelfData
        {
            promptChildren = LevelPrompts.AddFill(node, plan),
            promptErase = LevelPrompts.AddErase(node, plan),
        });
        AddPositions(level, plan, posesByCategory);

        var tags = PriceTags.AddTo(level, plan);
        level.itemPriceChange = tags[0].priceTag.Get<ChangeItemPrice>();
        foreach (var slot in level.slotDataL)
            (slot.myPriceSetParent01, slot.myPriceSetParent02) = (tags[0], tags[1]);

        unit.shelfBars.Add(level);
        unit.slotsData.AddRange(level.slotDataL);
    }

    private static void AddPositions(ShelfData level, LevelPlan plan, bool posesByCategory)
    {
        // The rules stand a drink at a fixed local height, so the parent is sunk until that is the surface.
        var sunk = new Vector3(0, posesByCategory ? SlotData.UprightHeight : 0, 0);
        var goods = level.Node.AddChild("Goods", -sunk);
        foreach (var foot in plan.Feet)
        {
            var position = goods.AddChild($"{level.Node.Name}Slot{level.slotDataL.Count + 1}", foot + sunk);
            level.slotDataL.Add(position.Add(new SlotData { myParentShelf = level, needRotate = posesByCategory }));
        }
    }
}
