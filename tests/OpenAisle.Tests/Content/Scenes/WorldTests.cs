using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Interaction;
using OpenAisle.Tests.Engine;

namespace OpenAisle.Tests.Content.Scenes;

public sealed class WorldTests : IDisposable
{
    private const float BodyRadius = 0.3f;

    private readonly EmptyStage host = new();
    private readonly World world;

    public WorldTests() => world = host.SetUp(() =>
    {
        var world = World.Build(host.Scene);
        host.Step();
        return world;
    });

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(5, 30, InteractionLayer.Floor)]
    [InlineData(14, 34, InteractionLayer.InsideFloor)]
    [InlineData(10.5f, 32, InteractionLayer.OtherSurface)]
    [InlineData(8, 23.85f, InteractionLayer.OtherSurface)]
    [InlineData(13, 25, InteractionLayer.OtherSurface)]
    [InlineData(8, 16, InteractionLayer.OtherSurface)]
    public void The_ground_is_on_the_layer_of_its_use(float x, float z, int layer)
    {
        host.Stage.Physics.Raycast(new Ray(new Vector3(x, 1, z), -Vector3.UnitY), out var hit);

        Assert.Equal(layer, hit.Collider?.Node.Layer);
    }

    [Theory]
    [InlineData(9.5f, 0, false)] // close up to the wall beside the entrance
    [InlineData(3.3f, 0, true)] // out of the first window
    [InlineData(8, 0, true)] // out of the entrance
    [InlineData(9.5f, 180, false)] // the other way, into the shop
    public void From_inside_the_houses_across_the_street_are_drawn_only_where_an_opening_shows_them(
        float x, float yaw, bool seen)
    {
        var camera = host.Scene.AddChild("Eye", new Vector3(x, 1.6f, Plan.ShopFront + 0.4f)).Add(new Camera());
        camera.Node.LocalRotation = Rotations.Yaw(180 + yaw);
        var sight = new Sight();
        sight.Look(host.Stage, camera);

        var houses = host.Scene.AllInTree<MeshRenderer>().Where(house => house.Node.Name == "House");
        Assert.Equal(seen, houses.Any(house => sight.Sees(house.PlaceIn(sight))));
    }

    [Theory]
    [InlineData(5, 1.6f, 39, false)] // inside, facing the back wall
    [InlineData(8, 1.6f, 10, true)] // across the street, over the roof
    public void The_trees_beyond_the_back_of_the_shop_are_drawn_only_from_outside(float x, float y, float z, bool seen)
    {
        var camera = host.Scene.AddChild("Eye", new Vector3(x, y, z)).Add(new Camera());
        var sight = new Sight();
        sight.Look(host.Stage, camera);

        var trees = host.Scene.AllInTree<MeshRenderer>().Where(tree => tree.Node.Name == "Trees behind the yard");
        Assert.Equal(seen, trees.Any(tree => sight.Sees(tree.PlaceIn(sight))));
    }

    [Fact]
    public void Each_wall_that_goes_opens_the_room_up_to_a_whole_metre()
    {
        var (inShop, inStorage) = (new Vector3(5, 1, 30), new Vector3(14, 1, 34));
        (Node Wall, Vector3 From, Vector3 Toward, float Before, float After)[] expansions =
        [
            (world.ShopWalls[0], inShop, Vector3.UnitZ, 4, 11),
            (world.ShopWalls[1], inShop, -Vector3.UnitX, 5, 10),
            (world.ShopWalls[2], inShop, -Vector3.UnitX, 10, 15),
            (world.StorageWalls[0], inStorage, Vector3.UnitZ, 3, 7),
            (world.StorageWalls[1], inStorage, Vector3.UnitX, 3, 8),
        ];

        foreach (var (wall, from, toward, before, after) in expansions)
        {
            Assert.Equal(before, FreeWay(from, toward), 0.001f);
            wall.Hide();
            host.Step();
            Assert.Equal(after, FreeWay(from, toward), 0.001f);
            Assert.True(host.Stage.Navigation.HasRoom((from + toward * (before + 0.1f)).Flat(), BodyRadius));
        }
    }

    [Fact]
    public void Every_place_that_people_go_to_is_reached_without_crossing_a_wall()
    {
        Vector3[] places =
        [
            .. Plan.WindowSpots, .. Plan.Spawns, .. Plan.BoxPoints, .. Plan.CratePoints,
            Plan.Exit, Plan.FirstStorage.Center.Flat(),
        ];

        Assert.All(places, place =>
        {
            Assert.True(host.Stage.Navigation.HasRoom(place, BodyRadius));
            List<Vector3> walk = [Plan.PlayerStart.Position];
            walk.AddRange(host.Stage.Navigation.FindPath(walk[0], place, BodyRadius));
            foreach (var (from, to) in walk.Zip(walk.Skip(1)).Where(leg => leg.First != leg.Second))
                Assert.True(FreeWay(from + Vector3.UnitY, Vector3.Normalize(to - from)) > Vector3.Distance(from, to));
        });
    }

    [Fact]
    public void Customers_come_and_go_out_of_sight_of_the_street()
    {
        foreach (var hidden in Plan.Spawns.Append(Plan.Exit).Select(place => place + Vector3.UnitY))
        {
            for (var x = Plan.StreetLeft + 0.2f; x < Plan.StreetRight; x += 0.55f)
            {
                for (var z = Plan.GardenHedge + 0.2f; z < Plan.Frontage; z += 1.1f)
                {
                    var sight = new Vector3(x, 1.65f, z) - hidden;
                    Assert.True(FreeWay(hidden, Vector3.Normalize(sight)) < sight.Length(), $"Seen from {x}, {z}");
                }
            }
        }
    }

    [Fact]
    public void The_paint_of_one_scene_covers_its_removable_walls_and_no_other_scene()
    {
        var other = World.Build(new Node("Other"));

        Assert.NotSame(world.WallPaint, other.WallPaint);
        Assert.All(world.ShopWalls, wall =>
            Assert.Contains(world.WallPaint, wall.AllInTree<MeshRenderer>().Select(renderer => renderer.Material)));
    }

    [Theory]
    [InlineData("Shop front wall")]
    [InlineData("Shop right wall")]
    public void The_face_of_a_wall_by_the_entrance_has_no_edge_but_its_openings_the_floor_and_those_it_tucks_away(
        string wall)
    {
        // Across the face as X and height, and the way into the shop.
        var (across, inward, openings, from, to) = wall == "Shop front wall"
            ? (Vector3.UnitX, Vector3.UnitZ, Plan.Windows.Append(Plan.EntranceOpening).ToArray(), Plan.ShopLeft,
                Plan.ShopRight)
            : (Vector3.UnitZ, -Vector3.UnitX, [Plan.StorageOpening], Plan.ShopFront, Plan.ShopBack);
        var plane = wall == "Shop front wall" ? Plan.ShopFront : Plan.ShopRight;
        const float Tucked = 0.01f;

        // Each edge of the triangles that face into the shop from the wall's plane, with the number that have it.
        Dictionary<(Vector3, Vector3), int> edges = [];
        foreach (var part in host.Scene.AllInTree<MeshRenderer>().Where(part => part.Node.Name == wall))
        {
            var (mesh, pose) = (part.Mesh, part.Node.WorldMatrix);
            for (var i = 0; i < mesh.Indices.Length; i += 3)
            {
                Vector3[] corners =
                    [.. Enumerable.Range(i, 3).Select(at => Vector3.Transform(mesh.Vertices[mesh.Indices[at]].Position, pose))];
                var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
                if (corners.Any(corner => MathF.Abs(Vector3.Dot(corner, Vector3.Abs(inward)) - plane) > 0.001f)
                    || Vector3.Dot(Vector3.Normalize(facing), inward) < 0.99f)
                    continue;

                foreach (var (a, b) in corners.Zip([.. corners[1..], corners[0]]))
                {
                    var key = (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);
                    edges[key] = edges.GetValueOrDefault(key) + 1;
                }
            }
        }

        Vector2 OnFace(Vector3 point) => new(Vector3.Dot(point, across), point.Y);
        bool OnRim(Vector2 a, Vector2 b, Rect opening) =>
            (a.X == b.X && (Near(a.X, opening.X) || Near(a.X, opening.Max.X))
                && Within(a.Y, b.Y, opening.Y, opening.Max.Y))
            || (a.Y == b.Y && (Near(a.Y, opening.Y) || Near(a.Y, opening.Max.Y))
                && Within(a.X, b.X, opening.X, opening.Max.X));
        bool Allowed(Vector2 a, Vector2 b) =>
            (a.Y == 0 && b.Y == 0) || (a.Y > Plan.CeilingHeight + Tucked && b.Y > Plan.CeilingHeight + Tucked)
            || (a.X < from - Tucked && b.X < from - Tucked) || (a.X > to + Tucked && b.X > to + Tucked)
            || openings.Any(opening => OnRim(a, b, opening));

        Assert.NotEmpty(edges);
        var loose = edges.Where(edge => edge.Value == 1)
            .Select(edge => (OnFace(edge.Key.Item1), OnFace(edge.Key.Item2)))
            .Where(edge => !Allowed(edge.Item1, edge.Item2)).ToArray();
        Assert.True(loose.Length == 0, string.Join("; ", loose.Take(8).Select(edge => $"{edge.Item1:R} to {edge.Item2:R}")));

        static bool Near(float a, float b) => MathF.Abs(a - b) < 0.0001f;
        static bool Within(float a, float b, float low, float high) =>
            MathF.Min(a, b) >= low - 0.0001f && MathF.Max(a, b) <= high + 0.0001f;
    }

    private float FreeWay(Vector3 from, Vector3 toward) =>
        host.Stage.Physics.Raycast(new Ray(from, toward), out var hit) ? hit.Distance : float.PositiveInfinity;
}
