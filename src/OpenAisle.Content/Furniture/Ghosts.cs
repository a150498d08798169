using System.Collections.Concurrent;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.Scenes;
using OpenAisle.Game.Interaction;

namespace OpenAisle.Content.Furniture;

/// <summary>The see-through likenesses that show where a piece is going to stand.</summary>
public static class Ghosts
{
    /// <summary>The node whose colliders keep furniture out of the doorways.</summary>
    public const string Doorways = "Doorways";

    /// <summary>The node whose collider keeps furniture out of the ways round the register.</summary>
    public const string RegisterRoom = "Room round the register";

    /// <summary>How far a trigger stays inside its piece's space, so that it may touch a wall or a neighbour.</summary>
    private const float Slack = 0.06f;

    /// <summary>
    /// Every ghost's trigger reaches this high, and no other does: what hangs here is in the way of ghosts alone.
    /// </summary>
    private const float Overhead = 2.9f;

    /// <summary>Toward the street, where the customers come from.</summary>
    private const float FirstFacing = 180;

    private const float MarkHeight = 0.02f, MarkWidth = 0.05f, FrontEdge = 0.12f, AheadLength = 0.6f;

    private static readonly Color MarkPaint = Color.White.Darker(0.12f);

    private static readonly Material Blocked = Tinted(Color.Hex(0xFF4038));
    private static readonly Material Placeable = Tinted(Color.Hex(0x35E06F));
    private static readonly ConcurrentDictionary<string, Mesh> Likenesses = [];

    /// <summary>The ghost of a design, which becomes a copy of <paramref name="piece"/> when it is placed.</summary>
    public static Node Template(FurnitureDesign design, Node? piece)
    {
        var (ghost, space) = (new Node(design.Kind) { Layer = InteractionLayer.Unseen }, design.Space);

        // Carried in through the door, a new piece shows its front to the one who carries it.
        ghost.LocalRotation = Rotations.Yaw(FirstFacing);
        var reach = new Bounds(
            space.Min + new Vector3(Slack), (space.Max - new Vector3(Slack)) with { Y = Overhead });
        ghost.Add(new BoxCollider(reach.Size) { Center = reach.Center, IsTrigger = true, Enabled = false });
        var likeness = ghost.Add(new MeshRenderer(Likenesses.GetOrAdd(design.Kind, _ => Likeness(design)), Blocked));
        ghost.Add(new RaycastGhost
        {
            myRenderers = { likeness },
            materials = [Blocked, Placeable],
            myType = piece,
            canBeInside = design.FitsBackstage,
        });
        return ghost;
    }

    /// <summary>
    /// Blocks ghosts for a stride inside the entrance, where the way in meets the way round the register, and for a
    /// step on both sides of the storage room's door.
    /// </summary>
    public static void KeepDoorwaysClear(Node root)
    {
        const float Step = 0.9f, Stride = 1.6f;
        var (entrance, storage) = (Plan.EntranceOpening, Plan.StorageOpening);
        var doorways = root.AddChild(Doorways);
        doorways.Add(new PlacementBlocker { Is = Obstruction.Doorway });
        doorways.Layer = InteractionLayer.Unseen;
        KeepClear(entrance.X, Plan.ShopFront, entrance.Max.X, Plan.ShopFront + Stride);
        KeepClear(Plan.ShopRight - Step, storage.X, Plan.StorageLeft + Step, storage.Max.X);

        void KeepClear(float left, float front, float right, float back) =>
            BlockGhosts(doorways, new Bounds(new(left, 0, front), new(right, 0, back)));
    }

    public static void KeepRegisterClear(Node register, Bounds space) =>
        BlockGhosts(register.Attach(new Node(RegisterRoom) { Layer = InteractionLayer.Unseen }), space);

    private static void BlockGhosts(Node node, Bounds floor)
    {
        var (size, center) = (floor.Size with { Y = 2 * Slack }, floor.Center with { Y = Overhead });
        node.Add(new BoxCollider(size) { Center = center, Solid = false });
    }

    private static Material Tinted(Color color) => new() { Color = color, Blend = Blend.Transparent, Glow = 0.65f };

    private static Mesh Likeness(FurnitureDesign design) => Model.Of(model =>
    {
        FloorMarks(model, design.Space);
        SideArrows(model, design.Space);
        foreach (var (mesh, _) in design.Looks.Parts.Where(part => part.Material.Blend == Blend.Opaque))
        {
            var faded = new Mesh([.. mesh.Vertices.ToArray().Select(Faded)], mesh.Indices.ToArray());
            model.Add(new Model([(faded, Materials.Matt)]));
        }
    }).Parts[0].Mesh;

    /// <summary>Keeps only how light the paint is, so that the piece's parts can be told apart in any tint.</summary>
    private static Vertex Faded(Vertex vertex)
    {
        var green = (vertex.Color >> 8 & 0xFF) / 255f;
        var shade = float.Lerp(0.45f, 0.9f, green) + 0.1f * vertex.Normal.Y;
        return vertex with { Color = new Color(shade, shade, shade, 0.42f).Pack() };
    }

    /// <summary>
    /// The outline of the piece's space, whose front edge is the broad one, and an arrow under it and another before it
    /// that point out of its front.
    /// </summary>
    private static void FloorMarks(ModelBuilder model, Bounds space)
    {
        var size = new Vector2(space.Size.X, space.Size.Z);
        using var onFloor = model.At(space.Center with { Y = MarkHeight }, new Vector3(-90, 180, 0));
        model.Panel(default, size, MarkPaint.WithAlpha(0.3f));
        foreach (var side in new[] { -1, 1 })
            model.Panel(new(side * (size.X - MarkWidth) / 2, 0, 0), new(MarkWidth, size.Y), MarkPaint);

        model.Panel(new(0, (MarkWidth - size.Y) / 2, 0), new(size.X, MarkWidth), MarkPaint)
            .Panel(new(0, (size.Y - FrontEdge) / 2, 0), new(size.X, FrontEdge), MarkPaint);
        var under = (size.Y - FrontEdge - 2 * MarkWidth) * 0.85f;
        var underWidth = MathF.Min(size.X * 0.6f, 2 * under);
        model.Polygon(new(0, -under / 2 - FrontEdge / 2, 0), Arrow(under, underWidth), MarkPaint)
            .Polygon(new(0, size.Y / 2 + MarkWidth, 0), Arrow(AheadLength, AheadLength), MarkPaint);
    }

    /// <summary>An arrow on each side that points to the front, which a wall before it leaves in sight.</summary>
    private static void SideArrows(ModelBuilder model, Bounds space)
    {
        var length = MathF.Min(space.Size.Z * 0.85f, 0.8f);
        foreach (var side in new[] { -1, 1 })
        {
            var x = side > 0 ? space.Max.X + MarkHeight : space.Min.X - MarkHeight;
            var tail = new Vector3(x, space.Size.Y * 0.45f, space.Center.Z - length / 2);
            using var onSide = model.At(tail, new Vector3(0, side * 90, side * 90));
            model.Polygon(default, Arrow(length, length), MarkPaint);
        }
    }

    /// <summary>An arrow whose tail is at the origin and which points up.</summary>
    private static Vector2[] Arrow(float length, float width)
    {
        var (shaft, neck) = (width * 0.18f, length * 0.45f);
        return
        [
            new(-shaft, 0), new(shaft, 0), new(shaft, neck), new(width / 2, neck), new(0, length),
            new(-width / 2, neck), new(-shaft, neck),
        ];
    }
}
