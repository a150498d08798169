using OpenAisle.Content.Screens;

namespace OpenAisle.Content.Scenes;

/// <summary>A store scene while it is being built: what each subject adds itself to and wires itself into.</summary>
public sealed class StoreSet(Node root, bool developer)
{
    public Node Root => root;

    public bool Developer => developer;

    public GlobalVariables Hub { get; } = new();

    public ShopVariable Shop { get; } = new();

    public SaveGameData Economy { get; } = new();

    /// <summary>It outlives the scene; each scene gives its products their pictures and templates anew.</summary>
    public DataCreator Catalogue { get; } = GlobalDataReference.GlobalDataRef.itemData;

    public World World { get; set; } = null!;

    public HudPlaces Hud { get; set; } = null!;

    /// <summary>The register, in whose space <see cref="Checkout.RegisterPlan"/> is given.</summary>
    public Node Register { get; set; } = null!;

    /// <summary>The middle of the card terminal's face. The cashier looks along its forward, as at a canvas.</summary>
    public Node Terminal { get; set; } = null!;

    /// <summary>The middle of the upper edge of the shut cash drawer's front, turned as the register is.</summary>
    public Node Drawer { get; set; } = null!;

    /// <summary>The node that carries the player's camera.</summary>
    public Node Eyes => Hub.cameraController.Node;

    public Node AddAt(string name, Place place) =>
        root.Attach(new Node(name) { LocalPosition = place.Position, LocalRotation = place.Rotation });
}
