using OpenAisle.Autoplay;
using OpenAisle.Content.Furniture;
using OpenAisle.Content.People;
using OpenAisle.Engine.Graphics;
using OpenAisle.Engine.Ui;
using OpenAisle.Game.Core;
using OpenAisle.Game.Customers;
using static OpenAisle.Game.Core.Shortcuts;

namespace OpenAisle.Tests.Content.People;

public sealed class SpeechBubbleTests
{
    [Fact]
    public void Every_complaint_fits_the_bubble_in_every_language()
    {
        using var game = Playthrough.InShop();
        var customer = CustomerTemplates.Build()[0].Clone().Get<NPC>();
        customer.complainCanvas.Show();

        Assert.All(Catalogue.itemDataList.Select(CustomerTexts.ComplaintAbout), complaint =>
        {
            for (var language = 0; language < Localized.LanguageCount; language++)
            {
                customer.complainText.Text = complaint.In(language)!;
                Assert.False(customer.complainText.Shown!.Overflows, customer.complainText.Text);
            }
        });
    }

    /// <summary>
    /// Someone speaks in the doorway, at the door, just inside or at the window, and the player looks from the shop or
    /// from the street: no wall stands between the eye and any part of the bubble, and the bubble looks as big as it
    /// would over the speaker's head.
    /// </summary>
    [Theory]
    [InlineData(8, 23.85f, 5.5f, 29)]
    [InlineData(8, 23.85f, 9.3f, 25.3f)]
    [InlineData(8, 23.85f, 8, 19.5f)]
    [InlineData(8, 23.85f, 4.5f, 21)]
    [InlineData(7.3f, 23.1f, 8.5f, 27)]
    [InlineData(8.6f, 24.4f, 6, 20.5f)]
    [InlineData(0.7f, 23.05f, 4, 28)]
    public void A_bubble_in_or_near_the_entrance_is_never_cut_by_a_wall(float x, float z, float eyeX, float eyeZ)
    {
        using var game = Playthrough.InShop();
        var (speaker, bubble) = Speaker(new Vector3(x, 0, z));
        game.Shopkeeper.WalkTo(new Vector3(eyeX, 0, eyeZ)).AimAt(speaker.Position + 2 * Vector3.UnitY);
        game.Host.Wait(0.5f);

        var eye = Camera.InUse!.Node.Position;
        var size = bubble.Get<Canvas>().WorldSize;
        Assert.All(Across(bubble, size), point => Assert.Null(WallBetween(eye, point)));
        AssertLooksAsOverHead(eye, speaker, bubble);
    }

    [Fact]
    public void A_bubble_wholly_behind_a_wall_stays_over_its_speaker()
    {
        using var game = Playthrough.InShop();
        var (speaker, bubble) = Speaker(new Vector3(15, 0, 36.5f));
        game.Shopkeeper.WalkTo(new Vector3(5, 0, 33)).AimAt(speaker.Position + 2 * Vector3.UnitY);
        game.Host.Wait(0.5f);

        Assert.NotNull(WallBetween(Camera.InUse!.Node.Position, bubble.Position));
        Assert.Equal(1, Scale(bubble), 3);
        Assert.Equal(0, (bubble.Position - speaker.Position).Flat().Length(), 3);
    }

    /// <summary>A customer who stands still where it is put, with its bubble up.</summary>
    private static (Node Speaker, Node Bubble) Speaker(Vector3 foot)
    {
        var customer = CustomerTemplates.Build()[0].Clone().Get<NPC>();
        customer.Enabled = false;
        customer.Node.Position = foot;
        customer.complainCanvas.Show();
        return (customer.Node, customer.complainCanvas);
    }

    /// <summary>The bubble's edges and middle, five points across and three up.</summary>
    private static IEnumerable<Vector3> Across(Node bubble, Vector2 size) =>
        from column in Enumerable.Range(0, 5)
        from row in Enumerable.Range(0, 3)
        select bubble.ToWorld(new Vector3((column / 4f - 0.5f) * size.X, (row / 2f - 0.5f) * size.Y, 0));

    private static Node? WallBetween(Vector3 eye, Vector3 point)
    {
        var (way, travelled) = (point - eye, 0f);
        var direction = Vector3.Normalize(way);
        while (Stage.Current.Physics.Raycast(
            new Ray(eye + travelled * direction, direction), out var hit, way.Length() - travelled))
        {
            if (hit.Collider!.Node.Find<PlacementBlocker>() is { Is: Obstruction.Wall })
                return hit.Collider.Node;
            travelled += hit.Distance + 0.01f;
        }

        return null;
    }

    /// <summary>
    /// Whatever the bubble's place, it lies on the line from the eye to the speaker's head, shrunk as much as it was
    /// brought nearer, so that on the screen it is the bubble over the speaker's head.
    /// </summary>
    private static void AssertLooksAsOverHead(Vector3 eye, Node speaker, Node bubble)
    {
        var sight = Ground(bubble.Position - eye);
        var toSpeaker = Ground(speaker.Position - eye);
        var along = Vector2.Dot(toSpeaker, Vector2.Normalize(sight));
        Assert.Equal(0, MathF.Abs(Cross(Vector2.Normalize(sight), toSpeaker)), 2);
        Assert.Equal(1, Scale(bubble) * along / sight.Length(), 2);
        Assert.InRange((eye + along / sight.Length() * (bubble.Position - eye)).Y, 1.9f, 2.4f);
    }

    private static Vector2 Ground(Vector3 point) => new(point.X, point.Z);

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    private static float Scale(Node node) => Vector3.Distance(node.ToWorld(Vector3.UnitX), node.ToWorld(Vector3.Zero));
}
