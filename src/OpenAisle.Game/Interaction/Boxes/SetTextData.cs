namespace OpenAisle.Game.Interaction;

/// <summary>The panel that says what the box under the crosshair holds. It is filled once for each box.</summary>
public sealed class SetTextData : Component
{
    private const float Delay = 0.0001f;

    private bool dataSet;

    public Label ItemName { get; set; } = null!;

    public Picture icoSprite { get; set; } = null!;

    /// <summary>The picture for an empty box.</summary>
    public Sprite Trash { get; set; } = null!;

    public void Set()
    {
        if (dataSet || Raycasting.boxDataHolder is not { } box)
            return;

        dataSet = true;
        if (box.secretItemId.Length == 0)
            (ItemName.Text, icoSprite.Sprite) = (InteractionTexts.Empty, Trash);
        else if (Catalogue.Find(box.secretItemId) is { Name.Current: { } name } product)
            (ItemName.Text, icoSprite.Sprite) = (name, product.ItemImage);
    }

    public void Recheck()
    {
        dataSet = false;
        Set();
    }

    protected override void OnEnable() => After(Delay, Set);

    protected override void OnDisable() => dataSet = false;
}
