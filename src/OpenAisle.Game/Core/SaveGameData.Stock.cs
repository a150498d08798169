/*
 * Rebuilds boxes, furniture and crates from the saved id lists, by writing each id onto a shared
 * template and then cloning it. Boxes all come back within one call, while furniture and then
 * crates come back in coroutines, one clone per interval. Since the templates are shared, an id
 * must be set right before its own clone, with no wait between the two.
 */
namespace OpenAisle.Game.Core;

// Brings back the boxes, the furniture and the crates. Each clone finds its own contents and place by its id.
public sealed partial class SaveGameData
{
    /// <summary>
    /// Seconds after each clone, for furniture and crates alike, so 20 pieces take at least 2
    /// seconds.
    /// </summary>
    private const float RestoreInterval = 0.1f;

    /// <summary>The template of the normal stock box.</summary>
    public Node InteractiveBox { get; set; } = null!;

    public Node GroceryBox { get; set; } = null!;

    /// <summary>The furniture templates, each named for its kind.</summary>
    public IReadOnlyList<Node> PrefabObjects { get; set; } = [];

    /// <summary>The crate templates.</summary>
    public IReadOnlyList<Node> BigBox { get; set; } = [];

    /// <summary>The delivery points, for a box that was never put anywhere else.</summary>
    public IReadOnlyList<Node> slots { get; set; } = [];

    /// <summary>The delivery points to which every crate comes back.</summary>
    public IReadOnlyList<Node> bigBoxSlots { get; set; } = [];

    private void RestoreBoxes(SaveFile file)
    {
        foreach (var entry in Loader.prefabData)
        {
            // The suffix is the only mark of a grocery box: "ab12GroceryBox" picks the grocery
            // template with the id "ab12", while a plain "ab12" picks the normal one.
            var isGrocery = entry.Contains(SaveKeys.GroceryBoxSuffix, StringComparison.Ordinal);
            var box = (isGrocery ? GroceryBox : InteractiveBox).Get<BoxDataHolder>();
            box.UniqueID = entry.Replace(SaveKeys.GroceryBoxSuffix, "", StringComparison.Ordinal);
            (box.instiatedItem, box.groceryBox) = (false, isGrocery);

            if (!file.TryLoadPlace(SaveKeys.Position(box.UniqueID), out var position))
                position = DeliveryPoint.DropAt(Stage.Random.Pick(slots));

            box.Node.Clone(position, box.Node.LocalRotation);
        }
    }

    private IEnumerator<Wait> RestoreFurniture()
    {
        if (Loader.shelfData.Count > 0)
        {
            Loader.shelfSpawnLoading.Show();
            Hub.HUD.Hide();
            // Works on a copy of the list, since the waits let other code run, and a list changed
            // during its foreach would throw.
            yield return Wait.For(RestorePieces([.. Loader.shelfData]));
            Loader.shelfSpawnLoading.Hide();
            Hub.HUD.Show();
        }

        // Set even when there was no furniture to restore, and before the crates, so it says
        // nothing about them.
        allshelfReady = true;
        Run(RestoreCrates([.. bigBoxData]));
    }

    private IEnumerator<Wait> RestorePieces(string[] ids)
    {
        var done = 0f;
        foreach (var id in ids)
        {
            // A piece without a template is passed over without a wait, and its id stays in the
            // list.
            if (FurnitureTemplateFor(id) is not { } piece)
                continue;

            (piece.UniqueID, piece.Instiated) = (id.Replace(SaveKeys.KindSuffix, "", StringComparison.Ordinal), false);
            piece.Node.Clone();
            // The count is a float, so the first of four pieces fills 0.25, where whole numbers
            // would give 0.
            Loader.shelfFill.Fill = ++done / ids.Length;
            yield return Wait.Seconds(RestoreInterval);
        }
    }

    private IEnumerator<Wait> RestoreCrates(string[] ids)
    {
        foreach (var id in ids)
        {
            if (CrateTemplateFor(id) is not { } crate)
                continue;

            (crate.UniqueID, crate.instiatedItem) = (id, false);
            crate.Node.Clone(DeliveryPoint.DropAt(Stage.Random.Pick(bigBoxSlots)), Quaternion.Identity);
            yield return Wait.Seconds(RestoreInterval);
        }
    }

    private Furniture? FurnitureTemplateFor(string id)
    {
        var kind = Loader.defaultsData.GetValueOrDefault(SaveKeys.Kind(id), "");
        var name = FurnitureKind.OfSaved(kind);
        var piece = PrefabObjects.FirstOrDefault(template => template.Name == name)?.Find<Furniture>();
        // A missing template arrives here as null through the ?. and is logged, so one unknown
        // kind does not stop the rest.
        if (piece is null)
            Log.Error($"Component not found for '{kind}'. Skipping instantiation.");

        return piece;
    }

    private BigBoxDataHolder? CrateTemplateFor(string id)
    {
        var key = SaveKeys.Kind(id);
        Log.Info(key);
        if (!Loader.defaultsData.TryGetValue(key, out var kind))
        {
            Log.Warning($"Key '{key}' not found in defaultsData.");
            return null;
        }

        // Crates are matched by the myType of their holder, not by node name as furniture is, and
        // the saved kind must equal it exactly.
        var crate = BigBox.Select(node => node.Get<BigBoxDataHolder>()).FirstOrDefault(each => each.myType == kind);
        if (crate is null)
            Log.Warning($"There is no crate of the kind '{kind}'. Skipping it.");

        return crate;
    }
}
