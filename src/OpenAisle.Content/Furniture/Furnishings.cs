/*
 * Turns the list of furniture designs into what the store needs to sell and place them. Install
 * makes a template and a ghost for each design, and a crate too when the catalogue has its
 * product. It then hands both lists to the economy and sets up the placement grid, the blocked
 * doorways and the build display.
 */
using OpenAisle.Content.Checkout;
using OpenAisle.Content.Furniture.Racks;
using OpenAisle.Content.Furniture.Shelving;
using OpenAisle.Content.Furniture.Vending;
using OpenAisle.Content.Modelling;
using OpenAisle.Content.People;
using OpenAisle.Content.Scenes;
using OpenAisle.Content.Screens;
using OpenAisle.Game.Interaction;
using OpenAisle.Game.Products;

namespace OpenAisle.Content.Furniture;

/// <summary>Every kind of furniture: its template, its ghost and, if it is on sale, its crate and its icon.</summary>
public static class Furnishings
{
    private const int IconSize = 160;

    public static IReadOnlyList<FurnitureDesign> Designs { get; } =
    [
        .. ShelvingDesigns.All,
        WarehouseRack.Design,
        StaffedCheckout.Design,
        VendingMachine.Design,
        RestockerDesign.Design,
    ];

    /// <summary>
    /// Designs must stay above this, since it is read here. Two designs of the same kind would make
    /// ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Icons = Designs.ToDictionary(design => design.Kind, Icon);

    public static void Install(StoreSet set)
    {
        List<Node> pieces = [], crates = [];
        foreach (var design in Designs)
        {
            var piece = Template(design);
            pieces.Add(piece.Node);
            if (set.Catalogue.Find(design.Product) is { } product)
            {
                (product.ItemImage, product.ModellItem) = (Icons[design.Kind], Crates.Template(design, piece.myType));
                crates.Add(product.ModellItem);
            }
        }

        (set.Economy.PrefabObjects, set.Economy.BigBox) = (pieces, crates);
        set.Root.AddChild("Grid").Add(new GridOnGround { groundRenderer = set.World.Floor });
        Ghosts.KeepDoorwaysClear(set.Root);
        BuildHud.Build(set.Hub);
    }

    /// <summary>
    /// Build has to add a Movable, which is read straight after it. The piece and its ghost then
    /// refer to each other: the ghost holds the node to place, and the piece holds its ghost.
    /// </summary>
    private static Movable Template(FurnitureDesign design)
    {
        var node = new Node(design.Kind);
        design.Build(node);
        var piece = node.Get<Movable>();
        piece.myType = Ghosts.Template(design, node);
        return piece;
    }

    private static Sprite Icon(FurnitureDesign design) =>
        new(Texture.Painted(IconSize, IconSize, canvas => Portrait.Paint(canvas, design.Looks, IconSize)));
}
