using OpenAisle.Content.Goods;
using OpenAisle.Engine.Graphics;
using OpenAisle.Game.Products;

namespace OpenAisle.Tests.Content.Goods;

public class AssortmentTests
{
    [Fact]
    [Trait("Category", "Long")]
    public void Every_product_fits_its_room_and_budget_and_has_an_icon_of_its_own()
    {
        using var game = Playthrough.InShop();
        var products = Catalogue.itemDataList.Where(product => product.ItemType != Category.Furnitures).ToList();
        HashSet<string> icons = [];
        HashSet<Material> materials = [];

        Assert.All(products, product =>
        {
            var shown = product.ModellItem.Get<MeshRenderer>()!;
            var size = product.ItemType == Category.Groceries ? Sizes.Produce : Sizes.Item;
            var room = Bounds.Around(new Vector3(0, size.Y / 2, 0), size + new Vector3(0.004f));
            var (near, far) = (shown.Mesh, shown.Mesh.Plainer!);
            Assert.True(room.Including(near.Bounds)
                .Including(far.Bounds) == room, $"{product.ItemNameENG}: {near.Bounds}, {far.Bounds}");
            Assert.True(near.Indices.Length <= 3 * 110 && far.Indices.Length <= 3 * 26,
                $"{product.ItemNameENG}: {near.Indices.Length / 3}, {far.Indices.Length / 3}");
            materials.Add(shown.Material);

            var icon = PixelsOf(product.ItemImage);
            Assert.True(icon.Chunk(4).Average(pixel => pixel[3]) > 40, $"{product.ItemNameENG} has a blank icon");
            Assert.True(icons.Add(Convert.ToBase64String(icon)), $"{product.ItemNameENG} has another's icon");
        });
        Assert.Single(materials);
    }

    private static byte[] PixelsOf(Sprite sprite)
    {
        var texture = sprite.Texture;
        var corner = Vector2.Round(sprite.Uv.Min * new Vector2(texture.Width, texture.Height));
        var size = Vector2.Round(sprite.Size);
        return [.. Enumerable.Range((int)corner.Y, (int)size.Y)
            .SelectMany(row =>
                new ArraySegment<byte>(texture.Pixels, (row * texture.Width + (int)corner.X) * 4, (int)size.X * 4))];
    }
}
