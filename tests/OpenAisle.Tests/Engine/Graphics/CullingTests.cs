/*
 * Checks what is left out of the picture for a camera that starts at the origin and looks along
 * +Z. Walls hide what lies behind them, a cull group hides its items from behind, and an enclosure
 * hides the outside except through its openings. Each question about a renderer makes the sight
 * look at the stage again, so tests can move things between two questions. The tests on split
 * meshes check the other saving, where parts whose faces look away from the eye are not drawn.
 */
using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Engine.Graphics;

public sealed class CullingTests : IDisposable
{
    private readonly EmptyStage host = new();
    private readonly Sight sight = new();
    private readonly Camera camera;

    public CullingTests() => camera = host.SetUp(() => host.Scene.AddChild("Eye").Add(new Camera()));

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(0, 0, 3, true)] // before the wall
    [InlineData(0, 0, 5, true)] // the wall's own face
    [InlineData(0, 0, 10, false)] // behind it
    [InlineData(3.8f, 0, 10, true)] // peeping round it
    [InlineData(0, 2, 10, true)] // and over it
    [InlineData(0, 0, -3, false)] // behind the eye
    [InlineData(-3.5f, 0, 3, true)] // partly in view
    [InlineData(-4, 0, 3, false)]
    [InlineData(0, 3, 3, false)]
    [InlineData(100, 0, 200, false)] // too far
    public void A_thing_is_seen_if_any_of_it_is_in_view_and_clear_of_the_wall(float x, float y, float z, bool seen)
    {
        var wall = host.Scene.AddChild("Wall", new Vector3(0, 0, 5));
        // The turn lays the 4 m side across the view, so the wall spans 2 m to each side and 1 m
        // up and down at a distance of 5 m. At 10 m it hides twice that: a square at x = 3.8
        // reaches to 4.3, past the 4 m edge, and is seen.
        wall.LocalRotation = Rotations.Yaw(90);
        wall.Add(new Occluder(Bounds.Around(Vector3.Zero, new Vector3(0.1f, 2, 4))));

        Assert.Equal(seen, Sees(host.Scene.AddSquare(new Vector3(x, y, z))));
    }

    [Fact]
    public void Items_are_skipped_from_behind_their_shelf_until_they_leave_it()
    {
        var level = host.Scene.AddChild("Level", new Vector3(0, 0, 4));
        var item = level.AddSquare(Vector3.Zero);
        // The item sits at the middle of the level, so turning the level changes only where the
        // open side points. At first that is towards the eye.
        level.Add(new CullGroup(Bounds.Around(Vector3.Zero, Vector3.One)) { OpenSide = -Vector3.UnitZ });
        Assert.True(Sees(item));

        level.LocalRotation = Rotations.Yaw(90);
        Assert.True(Sees(item));

        // Now the open side looks away from the eye, and the item is skipped although nothing
        // stands before it. Edge-on, at 90 degrees, it still had to be seen.
        level.LocalRotation = Rotations.Yaw(180);
        Assert.False(Sees(item));
        // The clone is at the same place but does not belong to the shelf's group, so the group
        // must not hide it.
        Assert.True(Sees(item.Node.Clone(item.Node.Position, Quaternion.Identity).Get<MeshRenderer>()));

        item.Node.Detach();
        Assert.True(Sees(item));
    }

    [Fact]
    public void A_shelf_that_a_wall_hides_in_part_shows_only_the_items_that_peep_round_it()
    {
        var wall = host.Scene.AddChild("Wall", new Vector3(0, 0, 5));
        wall.LocalRotation = Rotations.Yaw(90);
        wall.Add(new Occluder(Bounds.Around(Vector3.Zero, new Vector3(0.1f, 2, 4))));
        var level = host.Scene.AddChild("Level", new Vector3(2, 0, 10));
        // The group reaches from x = -1 to 5 at 10 m, where the wall hides up to 4. As the shelf
        // is hidden only in part, its items must be judged one by one: the first ends at 0.5, the
        // second at 4.3.
        level.Add(new CullGroup(Bounds.Around(Vector3.Zero, new Vector3(6, 1, 1))));

        Assert.False(Sees(level.AddSquare(new Vector3(-2, 0, 0))));
        Assert.True(Sees(level.AddSquare(new Vector3(1.8f, 0, 0))));
    }

    [Fact]
    public void What_is_taken_in_hand_is_not_hidden_by_the_wall_it_pokes_through()
    {
        host.Scene.AddChild("Wall", Vector3.UnitZ).Add(new Occluder(Bounds.Around(Vector3.Zero, new Vector3(9, 9, 0))));
        var hand = camera.Node.AddChild("Hand").Add(new Foreground());
        var box = host.Scene.AddSquare(new Vector3(0, 0, 2));
        Assert.False(Sees(box));

        // The box is still beyond the wall. What frees it is its new place under a node with a
        // foreground.
        box.Node.SetParent(hand.Node);
        Assert.True(Sees(box));
    }

    [Theory]
    [InlineData(0, 0, 9, true)] // through the opening
    [InlineData(3.5f, 0, 9, false)] // behind the wall beside it
    [InlineData(1.5f, 0, 6.2f, true)] // past its edge, and just in sight
    [InlineData(3.5f, 0, 6.3f, false)] // just behind the wall
    [InlineData(3.5f, 0, 6, true)] // on the wall's inner face
    [InlineData(3.5f, 0, 5.5f, true)] // inside
    public void From_inside_a_room_what_is_outside_is_seen_only_through_its_opening(
        float x, float y, float z, bool seen)
    {
        // Sight through the opening widens with distance: 1 m to each side at 6 m becomes 1.5 m at
        // 9 m and 1.03 m at 6.2 m. The square at x = 1.5 begins at 1, so at 6.2 m a sliver of it
        // shows.
        AddRoomWithAnOpening();

        Assert.Equal(seen, Sees(host.Scene.AddSquare(new Vector3(x, y, z))));
    }

    [Theory]
    [InlineData(5.98f)] // in the opening
    [InlineData(-3)] // behind the room
    public void An_eye_that_is_not_well_within_the_room_sees_the_outside_everywhere(float z)
    {
        AddRoomWithAnOpening();
        // From the origin this square is hidden, as the theory above shows at x = 3.5. So close to
        // the opening, or outside the room, the enclosure must hide nothing.
        camera.Node.Position = new Vector3(0, 0, z);

        Assert.True(Sees(host.Scene.AddSquare(new Vector3(3.5f, 0, 9))));
    }

    [Theory]
    [InlineData(0, false, "-Z")]
    [InlineData(180, false, "+Z")]
    [InlineData(90, false, "+X")]
    [InlineData(0, true, "+X -X +Y -Y +Z -Z")]
    public void Of_a_box_split_by_the_way_its_faces_look_only_those_that_face_the_eye_are_drawn(
        float yaw, bool twoSided, string faced)
    {
        var box = host.Scene.AddChild("Box", new Vector3(0, 0, 5));
        // The box is straight ahead, so just one side faces the eye. Turning it by 90 degrees
        // brings its +X side round to the front. A two-sided material can be seen from behind, so
        // all six parts stay.
        box.LocalRotation = Rotations.Yaw(yaw);
        var parts = Cube().SplitByFacing();
        var material = new Material { TwoSided = twoSided };
        foreach (var part in parts)
            box.Add(new MeshRenderer(part, material));

        sight.Look(host.Stage, camera);
        var seen = box.AllInTree<MeshRenderer>().Where(sight.FacesAnyOf).Select(part => Way(part.Mesh));
        Assert.Equal(6, parts.Count);
        // Six faces of 3 × 3 squares with two triangles each, so the split neither loses nor
        // repeats any.
        Assert.Equal(108, parts.Sum(part => part.Indices.Length / 3));
        Assert.Equal(faced.Split(' ').Order(), seen.Order());

        static string Way(Mesh part) => part.FacesOneWay?.Normal switch
        {
            { X: 1 } => "+X", { X: -1 } => "-X", { Y: 1 } => "+Y", { Y: -1 } => "-Y", { Z: 1 } => "+Z",
            _ => "-Z",
        };
    }

    [Fact]
    public void Triangles_that_face_no_one_way_along_the_axes_stay_together_and_are_always_drawn()
    {
        // The triangles' normals point along (-1, 0, 1) and (-1.5, -0.5, 1), so neither fits an
        // axis.
        var slope = new Mesh(
            [Corner(new(0, 0, 0)), Corner(new(1, 0, 1)), Corner(new(0, 1, 0)), Corner(new(1, 1, 1.5f))],
            [0, 1, 2, 2, 1, 3])
        { LightmapUvs = [new(0, 0), new(1, 0), new(0, 1), new(1, 1)] };

        var part = Assert.Single(slope.SplitByFacing());
        Assert.Null(part.FacesOneWay);
        Assert.Equal(slope.LightmapUvs, part.LightmapUvs);
        // The sight has not looked at anything yet, and need not have: a part that faces no one
        // way is drawn wherever the eye is.
        Assert.True(sight.FacesAnyOf(host.Scene.AddChild("Slope").Add(new MeshRenderer(part, new Material()))));
    }

    [Fact]
    public void A_box_of_few_triangles_stays_whole_as_skipping_its_sides_would_cost_more_than_drawing_them()
    {
        var part = Assert.Single(Cube(squaresAlong: 1).SplitByFacing());
        Assert.Null(part.FacesOneWay);
        Assert.Equal(12, part.Indices.Length / 3);
    }

    /// <summary>
    /// A cube of one metre round its middle, each face wound to be seen from outside and cut into squares.
    /// </summary>
    private static Mesh Cube(int squaresAlong = 3)
    {
        List<Vertex> corners = [];
        List<int> indices = [];
        foreach (var normal in new[] { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ })
        {
            // Any axis at right angles to the normal will do. With the second one taken from the
            // cross product, across × along gives the normal again, so the corners run the same
            // way round on each face as seen from outside.
            var across = MathF.Abs(normal.Y) > 0 ? Vector3.UnitX : Vector3.UnitY;
            var along = Vector3.Cross(normal, across);
            for (var row = 0; row < squaresAlong; row++)
            {
                for (var column = 0; column < squaresAlong; column++)
                {
                    // Each square has four corners of its own, so its indices count from here.
                    var first = corners.Count;
                    foreach (var (a, b) in new[] { (0, 0), (1, 0), (1, 1), (0, 1) })
                    {
                        // Moves the grid so that its middle is 0: with three squares the edges lie
                        // at -1/2, -1/6, 1/6 and 1/2.
                        var (x, y) = ((float)(column + a) / squaresAlong - 0.5f, (float)(row + b) / squaresAlong - 0.5f);
                        corners.Add(Corner(normal / 2 + across * x + along * y));
                    }

                    indices.AddRange([first, first + 1, first + 2, first, first + 2, first + 3]);
                }
            }
        }

        return new Mesh([.. corners], [.. indices]);
    }

    /// <summary>
    /// The normal is the same for all corners, whatever way their face looks. The split must
    /// therefore find the facing from the triangles' winding.
    /// </summary>
    private static Vertex Corner(Vector3 position) => new(position, Vector3.UnitY, default, uint.MaxValue);

    /// <summary>Round the eye, with an opening of 2 × 2 m straight ahead in the wall 6 m off.</summary>
    private void AddRoomWithAnOpening()
    {
        Bounds[] room = [new(new Vector3(-5, -1.5f, -2), new Vector3(5, 1.5f, 6))];
        Bounds[] opening = [new(new Vector3(-1, -1, 6), new Vector3(1, 1, 6))];
        host.Scene.AddChild("Room").Add(new Enclosure(room, opening));
    }

    /// <summary>
    /// Looks afresh each time, because the sight would otherwise judge by where things were at the
    /// last look.
    /// </summary>
    private bool Sees(MeshRenderer renderer)
    {
        sight.Look(host.Stage, camera);
        return sight.Sees(renderer.PlaceIn(sight));
    }
}
