using OpenAisle.Content.Scenes;
using OpenAisle.Engine.Ui;

namespace OpenAisle.Tests.Content.Scenes;

public sealed class BayWayTests
{
    private static readonly Vector3 RollerDoor = new(15.2f, 1.3f, Plan.StorageFront);

    [Theory]
    [InlineData(34, "out by the shop's front door")]
    [InlineData(26.5f, "carry the goods in through the shop's front door")]
    public void The_roller_door_says_from_either_side_that_it_is_not_the_way(float standingAt, string says)
    {
        using var game = Playthrough.InShop();

        var face = RollerDoor with { Z = standingAt > RollerDoor.Z ? RollerDoor.Z : RollerDoor.Z - Plan.OuterWall };
        game.Shopkeeper.WalkTo(new Vector3(14.5f, 0, standingAt)).AimAt(face);

        Assert.Contains(says, Note()?.Text ?? "", StringComparison.Ordinal);
        game.Shopkeeper.AimAt(RollerDoor with { X = 19 });
        Assert.Null(Note());
    }

    [Theory]
    [InlineData("Over the entrance", 8.7f, 28)]
    [InlineData("Bay sign", 8, 23.4f)]
    public void The_way_to_the_bay_is_signed_where_it_can_be_read(string sign, float x, float z)
    {
        using var game = Playthrough.InShop();
        var eyes = game.Shopkeeper.WalkTo(new Vector3(x, 0, z)).Eyes.Position;

        var faces = game.Stage.Scenes.Root.FindActive(sign)!.AllInTree<Canvas>();
        Assert.Contains(faces, face =>
        {
            var (toward, distance) =
                (Vector3.Normalize(eyes - face.Node.Position), Vector3.Distance(eyes, face.Node.Position));
            var isHidden = game.Stage.Physics.Raycast(new Ray(eyes, -toward), out var hit, distance - 0.1f);
            return Vector3.Dot(-face.Node.Forward, toward) > 0.5f && !isHidden;
        });
    }

    private static Label? Note() => Hub.HUD.FindActive("Note")?.AllInTree<Label>().Single();
}
