using OpenAisle.Content.Furniture;
using OpenAisle.Content.Modelling;
using OpenAisle.Engine.Graphics.Baking;
using OpenAisle.Engine.Navigation;

namespace OpenAisle.Content.Scenes;

/// <summary>
/// A piece of the world that is drawn or culled as one: its shapes, and the colliders, walkways and lamps that go with
/// them. All are given in the model's current pose, which must be square to the axes.
/// </summary>
internal sealed class Lot(string name, BakeOptions options)
{
    private const float GroundThickness = 1;
    private const float HeadHeight = 1.9f;
    private const float SmallestOccluder = 9;

    private readonly List<Action<Node>> furnishings = [];
    private bool isWall;

    public ModelBuilder Model { get; } = new();

    public List<(Fitting Fitting, Vector3 Position)> Lights { get; } = [];

    /// <summary>Something to bump into, which people also walk round unless it is overhead.</summary>
    public Lot Solid(Bounds box)
    {
        var placed = box.Transformed(Model.Pose);
        furnishings.Add(node => node.Add(new BoxCollider(placed.Size) { Center = placed.Center }));
        if (placed.Min.Y < HeadHeight)
            furnishings.Add(
                node => node.Add(new Obstacle { Size = placed.Size, Center = placed.Center, IsWall = true }));

        return this;
    }

    /// <summary>
    /// The body of the wall that the model is on. Its windows are solid, but hide nothing. A lot with a wall is a wall
    /// to the ghosts of furniture.
    /// </summary>
    public Lot Wall(Rect area, float thickness, Rect[] doors, Rect[] windows)
    {
        if (!isWall)
            With(node => node.Add(new PlacementBlocker { Is = Obstruction.Wall }));

        isWall = true;

        Bounds Slab(Rect piece) => new(new(piece.Min, -thickness), new(piece.Max, 0));
        foreach (var piece in Drafting.Beside(area, doors))
            Solid(Slab(piece));
        foreach (var piece in Drafting.Beside(area, [.. doors, .. windows])
            .Where(piece => piece.Width * piece.Height > SmallestOccluder))
            Screen(Slab(piece));

        return this;
    }

    /// <summary>A slab behind which nothing need be drawn.</summary>
    public Lot Screen(Bounds slab)
    {
        var placed = slab.Transformed(Model.Pose);
        return With(node => node.Add(new Occluder(placed)));
    }

    /// <summary>An unseen limit to where the player can go.</summary>
    public Lot Fence(Bounds box)
    {
        var placed = box.Transformed(Model.Pose);
        return With(node => node.Add(new BoxCollider(placed.Size) { Center = placed.Center, SeenByRays = false }));
    }

    public Lot Ground(Rect area, float y, Finish finish, int layer)
    {
        Model.Level(area, y, finish);
        return Footing(area, y, layer);
    }

    /// <summary>Ground that is drawn some other way.</summary>
    public Lot Footing(Rect area, float y, int layer)
    {
        var placed = Beneath(area, y);
        return With(node =>
        {
            var ground = node.AddChild("Ground");
            ground.Layer = layer;
            ground.Add(new BoxCollider(placed.Size) { Center = placed.Center });
        });
    }

    public Lot Walkable(Rect area)
    {
        var placed = Beneath(area, 0);
        var size = new Vector2(placed.Size.X, placed.Size.Z);
        return With(node => node.Add(new NavigationArea { Size = size, Center = placed.Center.Flat() }));
    }

    public Lot Light(Vector3 position, Fitting fitting)
    {
        Lights.Add((fitting, Vector3.Transform(position, Model.Pose)));
        return this;
    }

    /// <summary>
    /// Hands the shapes to the bakery, and gives what makes this lot's node under a parent, any number of times.
    /// </summary>
    /// <param name="splitsByFacing">
    /// Each mesh is drawn as one for each way that its faces look, so that those which face away are skipped.
    /// </param>
    public Func<Node, Node> Finish(LightBakery bakery, bool splitsByFacing = true)
    {
        var lit = new Model([
            .. Model.Build().Parts.SelectMany(part => (splitsByFacing
                    ? Baked(part.Mesh, part.Material).SplitByFacing()
                    : [Baked(part.Mesh, part.Material)])
                .Select(mesh => (mesh, part.Material))),
        ]);
        var (label, steps) = (name, furnishings);
        return parent =>
        {
            var node = parent.AddModel(label, lit);
            steps.ForEach(step => step(node));
            return node;
        };

        // Lanterns and lit signs must not shade the lamps inside them.
        Mesh Baked(Mesh mesh, Material material) => material.Glow >= 1
            ? mesh
            : bakery.Add(mesh, material,
                material == Materials.LitAtNight ? options with { CastsShadows = false } : options);
    }

    private Bounds Beneath(Rect area, float y) =>
        Drafting.Span(area.X, area.Max.X, y - GroundThickness, y, area.Y, area.Max.Y).Transformed(Model.Pose);

    private Lot With(Action<Node> furnishing)
    {
        furnishings.Add(furnishing);
        return this;
    }
}
