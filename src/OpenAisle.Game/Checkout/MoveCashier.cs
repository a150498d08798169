namespace OpenAisle.Game.Checkout;

/// <summary>Lets the main register be moved. It is in no furniture list, and keeps a saved pose of its own.</summary>
public sealed class MoveCashier : Movable
{
    /// <summary>The local position of a register that has never been moved.</summary>
    public static readonly Vector3 Home = new(-20.691f, 6.973195f, 16.46f);

    public override void SaveObjectData()
    {
        Log.Info("CASHIER SAVED");
        SaveFiles.MainFile.Save(SaveKeys.RegisterPosition, Node.LocalPosition);
        SaveFiles.MainFile.Save(SaveKeys.RegisterRotation, Node.LocalRotation);
    }

    protected override void OnFirstRun()
    {
        Node.LocalPosition = SaveFiles.MainFile.Load(SaveKeys.RegisterPosition, Home);
        Node.LocalRotation = SaveFiles.MainFile.Load(SaveKeys.RegisterRotation, Quaternion.Identity);
    }
}
