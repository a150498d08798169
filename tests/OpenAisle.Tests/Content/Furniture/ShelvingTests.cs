/*
 * Checks the shelving designs for wiring, room for items and free lines of sight. Template builds
 * a design into a bare node, which is enough to count and measure slots. Placed clones that node
 * to a fixed spot and is used after Playthrough.InShop has started a game, where slots can be
 * turned and rays cast.
 */
using OpenAisle.Content.Furniture.Shelving;
using OpenAisle.Content.Goods;
using OpenAisle.Engine.Physics;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Content.Furniture;

public sealed class ShelvingTests
{
    public static TheoryData<string> Kinds { get; } = [.. ShelvingDesigns.All.Select(design => design.Kind)];

    [Theory]
    [InlineData("Shelf - Single", 64)]
    [InlineData("Shelving - Prefab", 128)]
    [InlineData("Fridge", 64)]
    [InlineData("Freezer", 48)]
    [InlineData("GroceryShelf", 48)]
    public void A_unit_is_wired_as_the_rules_and_the_saves_expect(string kind, int capacity)
    {
        var unit = Template(kind).Get<ShelfDataHolder>();

        // Names are counted once each, so two slots that share a name make the count fall short.
        Assert.Equal(capacity, unit.slotsData.Select(slot => slot.Node.Name).Distinct().Count());
        Assert.Equal(unit.Node.AllInTree<SlotData>(), unit.slotsData);
        Assert.Equal(unit.shelfBars.Select((_, i) => $"Level{i + 1}"), unit.shelfBars.Select(level => level.Node.Name));
        Assert.All(unit.shelfBars, level =>
        {
            Assert.Equal(0, level.slotDataL.Count % 8);
            Assert.All(level.slotDataL, slot => Assert.Equal(
                (level, unit.Node), (slot.myParentShelf, slot.Node.Parent?.Parent?.Parent)));
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Items_have_room_and_stand_where_a_customer_can_reach_for_them(string kind)
    {
        var unit = Template(kind).Get<ShelfDataHolder>();
        var size = unit.Capable.Contains(Category.Groceries) ? Sizes.Produce : Sizes.Item;
        // A slot marks the foot of its item, so the box is raised by half its height. It is shrunk
        // by 0.001 so that neighbours that merely touch do not count as overlapping.
        var rooms = unit.slotsData
            .Select(slot => Bounds.Around(slot.Node.Position + new Vector3(0, size.Y / 2, 0), size).Grown(-0.001f));

        // Each room overlaps itself, so a single match means that it overlaps no other.
        Assert.All(rooms, room => Assert.Single(rooms, room.Overlaps));
        Assert.DoesNotContain(
            unit.slotsData, slot => slot.Node.Position.Y is > 0.89f and < 0.92f or > 1.39f and < 1.51f);
    }

    [Fact]
    public void A_drink_in_the_fridge_stands_on_its_shelf()
    {
        using var game = Playthrough.InShop();

        Assert.All(Placed("Fridge").slotsData, slot =>
        {
            slot.RotateDefault();
            Assert.True(slot.needRotate);
            Assert.Equal(slot.myParentShelf.Node.Position.Y, slot.Node.Position.Y, tolerance: 0.001f);
        });
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Every_level_and_tag_and_the_body_can_be_aimed_at_with_all_colliders_on(string kind)
    {
        using var game = Playthrough.InShop();
        var unit = Placed(kind);
        // With all of them on at once, a level that covers another or hides a tag shows up below.
        unit.shelfBars.ForEach(level => level.Node.Get<Collider>().Enabled = true);
        game.Shopkeeper.Wait(0.1f);
        var eye = unit.Node.ToWorld(new Vector3(0, 1.65f, 1.5f));
        // Gives the first thing the ray hits, so anything between the eye and the point makes the
        // comparison fail; null means that nothing was hit.
        Node? Seen(Vector3 point) =>
            game.Stage.Physics.Raycast(new Ray(eye, Vector3.Normalize(point - eye)), out var hit)
                ? hit.Collider?.Node
                : null;

        Assert.All(unit.shelfBars.Select(level => level.Node),
            level => Assert.Equal(level, Seen(level.Position + new Vector3(0, 0.2f, 0))));
        Assert.All(unit.Node.AllInTree<ChangeItemPrice>(), tag => Assert.Equal(tag.Node, Seen(tag.Node.Position)));
        Assert.Equal(InteractionLayer.ShelfBody, Seen(unit.Node.ToWorld(new Vector3(0, 0.05f, 0)))?.Layer);
    }

    private static Node Template(string kind)
    {
        var template = new Node(kind);
        ShelvingDesigns.All.Single(design => design.Kind == kind).Build(template);
        return template;
    }

    private static ShelfDataHolder Placed(string kind) =>
        Template(kind).Clone(new Vector3(5, 0, 30), Quaternion.Identity).Get<ShelfDataHolder>();
}
