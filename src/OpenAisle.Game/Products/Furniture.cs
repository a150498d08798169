namespace OpenAisle.Game.Products;

/// <summary>
/// What every kind of placed furniture does: it records itself, comes back at a load, and can be sold.
/// </summary>
public abstract class Furniture : Movable
{
    private const float ShrinkSeconds = 0.6f;

    public string UniqueID { get; set; } = "";

    /// <summary>It has just been placed, rather than restored from a save.</summary>
    public bool Instiated { get; set; }

    /// <summary>The crate that a new piece came out of, which leaves the saves in the write that records the piece.</summary>
    public string? UnpackedFrom { get; set; }

    /// <summary>It is being sold.</summary>
    public bool destroyProgress { get; private set; }

    public string Kind => myType.Name;

    protected virtual string? SoldNotice => null;

    /// <summary>Why it cannot be sold just now, if it cannot.</summary>
    protected virtual string? SaleRefusal => null;

    public override void SaveObjectData() => FurniturePlacementRecord.SavePose(UniqueID, Node);

    /// <summary>The Sell button. Pieces are sold one at a time.</summary>
    public void DestroyShelf()
    {
        if (Hub.shelfDestroy)
            return;

        if (SaleRefusal is { } refusal)
        {
            Notify(refusal);
            return;
        }

        Hub.shelfDestroy = destroyProgress = true;
        Run(DestroyShelfy());
    }

    protected override void OnFirstRun()
    {
        if (Instiated)
            FurniturePlacementRecord.Create(UniqueID, Kind, Node, UnpackedFrom);
        else
            RestorePose();
    }

    protected virtual void RestorePose()
    {
        Node.Position = SaveFiles.MainFile.LoadPlace(SaveKeys.Position(UniqueID), Vector3.Zero);
        Node.Rotation = SaveFiles.MainFile.LoadTurn(SaveKeys.Rotation(UniqueID), Quaternion.Identity);
    }

    /// <summary>The first step of its sale: it lets go of whatever it holds.</summary>
    protected virtual IEnumerator<Wait> ClearOut()
    {
        yield break;
    }

    /// <summary>What it writes once it has left the saves with its refund.</summary>
    protected virtual void AfterSale()
    {
    }

    private IEnumerator<Wait> DestroyShelfy()
    {
        yield return Wait.For(ClearOut());
        RaiseDust(Node.Position);
        if (SoldNotice is { } notice)
            Notify(notice);

        Node.ScaleTo(Vector3.Zero, ShrinkSeconds, Ease.OutBounce);
        yield return Wait.Seconds(ShrinkSeconds);

        Hub.shelfDestroy = false;
        Hub.SetPlayerFree(true);
        Hub.HUD.Show();
        var refund = FurnitureRefundTable.RefundFor(Kind);

        // It leaves the saves in the write that pays it: a kill leaves the piece or its refund, never both or neither.
        SaveFiles.Together(() =>
        {
            FurniturePlacementRecord.Delete(UniqueID);
            if (refund is { } amount)
                SaveGameData.AddBalance(amount);
        });
        AfterSale();
        if (refund is { } paid)
            Notify(ProductTexts.Refund + Money.Plain(paid));

        Node.Destroy();
    }
}
