using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Navigation;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;
using static OpenAisle.Content.Furniture.Racks.RackPlan;
using Activator = OpenAisle.Game.Interaction.Activator;

namespace OpenAisle.Content.Furniture.Racks;

/// <summary>The rack that keeps stock boxes.</summary>
public static class WarehouseRack
{
    private const float StandingRoom = 0.4f;
    private const float Sheet = 0.04f;

    /// <summary>How far a place reaches out of the frame, so that a carried box is aimed at the place.</summary>
    private const float Proud = 0.01f;

    /// <summary>Narrow enough to miss a neighbour's box that is restored lying crosswise.</summary>
    private static readonly Vector3 Catch = new(0.2f, 0.4f, 0.3f);

    public static FurnitureDesign Design { get; } =
        new(FurnitureKind.Warehouse, "Warehouse Rack", RackModel.Looks, Space, Build) { FitsBackstage = true };

    private static void Build(Node node)
    {
        node.AddModel(RackModel.Looks).Layer = InteractionLayer.WarehouseRack;
        node.Add(new Obstacle { Center = Space.Center, Size = Space.Size });
        node.Add(new SoftShadow(new Vector2(Space.Size.X, Space.Size.Z)) { Softness = 0.35f, Strength = 0.5f });
        AddFrame(node);

        var (rack, activator) = (node.Add(new WarehouseHolder()), node.Add(new Activator { MultipleBox = true }));
        foreach (var position in Places)
        {
            var place = AddPlace(node, position, rack.boxTriggers.Count + 1);
            activator.shelfColliders.Add(AddOpening(place.Node));
            rack.boxTriggers.Add(place);
        }

        RackLabels.HideFromAfar(node);
    }

    private static void AddFrame(Node rack)
    {
        var size = Space.Size;

        // A sheet through the middle is found through every empty place, and hides the boxes from neither side.
        rack.Add(new BoxCollider(size with { Z = Sheet }) { Center = Space.Center, Solid = false });
        foreach (var x in (float[])[Post / 2 - HalfWidth, HalfWidth - Post / 2])
            rack.Add(new BoxCollider(size with { X = Post }) { Center = Space.Center with { X = x } });

        foreach (var surface in Tiers.Append(Height))
            rack.Add(new BoxCollider(size with { Y = Sheet }) { Center = Vector3.UnitY * (surface - Sheet / 2) });

        foreach (var tier in Tiers)
        {
            var center = new Vector3(0, tier - Beam / 2, HalfDepth - Sheet / 2);
            rack.Add(new BoxCollider(new Vector3(size.X, Beam, Sheet)) { Center = center, Solid = false });
        }
    }

    private static BoxTrigger AddPlace(Node rack, Vector3 position, int number)
    {
        var node = rack.AddChild($"Place{number}", position);
        (node.Tag, node.Layer) = (Tags.BoxSnapTrigger, InteractionLayer.OtherSurface);
        node.LocalScale = Vector3.One / BoxTrigger.RackedScale;

        var place = node.Add(new BoxTrigger
        {
            boxCollider = AddVolume(node, Catch, bottom: 0),
            GoBackTrigger = rack.AddChild("Return spot", new Vector3(position.X, 0, HalfDepth + StandingRoom)),
        });
        place.boxCollider.IsTrigger = true;
        RackLabels.Add(rack, place);
        return place;
    }

    /// <summary>What a carried box is aimed at: the whole place, with its label.</summary>
    private static BoxCollider AddOpening(Node place)
    {
        var opening = AddVolume(place, Bay + new Vector3(0, Sheet, 2 * Proud), bottom: -Beam);
        (opening.Solid, opening.Enabled) = (false, false);
        return opening;
    }

    /// <summary>Takes metres, and makes up for the place's scale.</summary>
    private static BoxCollider AddVolume(Node place, Vector3 size, float bottom)
    {
        var center = Vector3.UnitY * (bottom + size.Y / 2);
        return place.Add(new BoxCollider(size / place.LocalScale) { Center = center / place.LocalScale });
    }
}
