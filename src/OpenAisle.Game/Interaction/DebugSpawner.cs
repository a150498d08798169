using System.Globalization;

namespace OpenAisle.Game.Interaction;

/// <summary>The developer's panel: furniture, money, levels and stock for nothing.</summary>
public sealed class DebugSpawner : Component
{
    private static readonly Localized UnknownProduct = new(
        "There is no such product",
        "Esse produto não existe",
        "لا يوجد منتج بهذا الاسم",
        "Produk itu tidak ada",
        "Такого товара нет");

    private static readonly Localized BadCount = new(
        "The count must be a whole number, 1 or more",
        "A quantidade deve ser um número inteiro, 1 ou mais",
        "يجب أن يكون العدد صحيحًا، 1 أو أكثر",
        "Jumlah harus bilangan bulat, 1 atau lebih",
        "Количество должно быть целым, от 1");

    /// <summary>The templates of the ghosts of a single shelf, a double shelf and a fridge.</summary>
    public IReadOnlyList<Node> Ghosts { get; set; } = [];

    public InputField itemInput { get; set; } = null!;

    public InputField amountInput { get; set; } = null!;

    public Button spawnButton { get; set; } = null!;

    public void UpdateButtonVisibility() => spawnButton.Node.SetShown(itemInput.Text != "" && amountInput.Text != "");

    public void SpawnSingleShelf() => Hub.spawnBox.SpawnGhost(Ghosts[0]);

    public void SpawnDuoShelf() => Hub.spawnBox.SpawnGhost(Ghosts[1]);

    public void SpawnFridge() => Hub.spawnBox.SpawnGhost(Ghosts[2]);

    public void GiveMoney(float amount) => SaveGameData.AddBalance(amount);

    /// <summary>Not saved: it lasts for the day, unless a real level-up saves it.</summary>
    public void AddLevel() => SaveGameData.StoreLevel++;

    public void SpawnBox()
    {
        // The catalogue lists furniture too, but that comes in crates, and a box cannot hold those.
        if (Catalogue.Find(itemInput.Text) is null or { ItemType: Category.Furnitures })
            Notify(UnknownProduct);
        else if (!int.TryParse(amountInput.Text, CultureInfo.InvariantCulture, out var count) || count < 1)
            Notify(BadCount);
        else
            Hub.spawnBox.SpawnCustomBox(itemInput.Text, count);
    }

    protected override void OnFirstRun()
    {
        itemInput.Changed += _ => UpdateButtonVisibility();
        amountInput.Changed += _ => UpdateButtonVisibility();
        UpdateButtonVisibility();
    }
}
