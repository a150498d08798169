using OpenAisle.Engine.Graphics;

namespace OpenAisle.Tests.Engine.Graphics;

public sealed class CullingTests : IDisposable
{
    private readonly EmptyStage host = new();
    private readonly Sight sight = new();
    private readonly Camera camera;

    public CullingTests() => camera = host.Scene.AddChild("Eye").Add(new Camera());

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
        wall.LocalRotation = Rotations.Yaw(90);
        wall.Add(new Occluder(Bounds.Around(Vector3.Zero, new Vector3(0.1f, 2, 4))));

        Assert.Equal(seen, Sees(host.Scene.AddSquare(new Vector3(x, y, z))));
    }

    [Fact]
    public void Items_are_skipped_from_behind_their_shelf_until_they_leave_it()
    {
        var level = host.Scene.AddChild("Level", new Vector3(0, 0, 4));
        var item = level.AddSquare(Vector3.Zero);
        level.Add(new CullGroup(Bounds.Around(Vector3.Zero, Vector3.One)) { OpenSide = -Vector3.UnitZ });
        Assert.True(Sees(item));

        level.LocalRotation = Rotations.Yaw(90);
        Assert.True(Sees(item));

        level.LocalRotation = Rotations.Yaw(180);
        Assert.False(Sees(item));
        Assert.True(Sees(item.Node.Clone(item.Node.Position, Quaternion.Identity).Get<MeshRenderer>()));

        item.Node.Detach();
        Assert.True(Sees(item));
    }

    [Fact]
    public void What_is_taken_in_hand_is_not_hidden_by_the_wall_it_pokes_through()
    {
        host.Scene.AddChild("Wall", Vector3.UnitZ).Add(new Occluder(Bounds.Around(Vector3.Zero, new Vector3(9, 9, 0))));
        var hand = camera.Node.AddChild("Hand").Add(new Foreground());
        var box = host.Scene.AddSquare(new Vector3(0, 0, 2));
        Assert.False(Sees(box));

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
        AddRoomWithAnOpening();

        Assert.Equal(seen, Sees(host.Scene.AddSquare(new Vector3(x, y, z))));
    }

    [Theory]
    [InlineData(5.98f)] // in the opening
    [InlineData(-3)] // behind the room
    public void An_eye_that_is_not_well_within_the_room_sees_the_outside_everywhere(float z)
    {
        AddRoomWithAnOpening();
        camera.Node.Position = new Vector3(0, 0, z);

        Assert.True(Sees(host.Scene.AddSquare(new Vector3(3.5f, 0, 9))));
    }

    /// <summary>Round the eye, with an opening of 2 × 2 m straight ahead in the wall 6 m off.</summary>
    private void AddRoomWithAnOpening()
    {
        Bounds[] room = [new(new Vector3(-5, -1.5f, -2), new Vector3(5, 1.5f, 6))];
        Bounds[] opening = [new(new Vector3(-1, -1, 6), new Vector3(1, 1, 6))];
        host.Scene.AddChild("Room").Add(new Enclosure(room, opening));
    }

    private bool Sees(MeshRenderer renderer)
    {
        sight.Look(host.Stage, camera);
        return sight.Sees(renderer.PlaceIn(sight));
    }
}
