using OpenAisle.Engine.Saves;

namespace OpenAisle.Autoplay;

public sealed partial class Playthrough
{
    /// <summary>The save folder as a kill left it.</summary>
    private ScratchFolder? killed;

    /// <summary>The saves have been killed, and whatever the game writes now is lost.</summary>
    public bool IsKilled => killed is not null;

    /// <summary>
    /// Kills the game as far as its saves go, at once or once so many more writes have reached the disk: the folder is
    /// kept as it then lies, between two writes, for <see cref="RelaunchAfterKill"/>. The game itself plays on.
    /// </summary>
    public Playthrough KillAfterWrites(int writes)
    {
        var saves = Stage.Saves;
        void Count(string file, IReadOnlyList<SaveChange> changes)
        {
            if (--writes > 0)
                return;

            saves.Written -= Count;
            KeepDisk();
        }

        if (writes == 0)
            KeepDisk();
        else
            saves.Written += Count;

        return this;
    }

    /// <summary>Launches again on the saves that the kill left, and goes into the shop.</summary>
    public void RelaunchAfterKill(int language = 0)
    {
        var disk = killed ?? throw new InvalidOperationException("The game has not been killed.");
        Host.Dispose();
        folder.Dispose();
        (folder, killed) = (disk, null);
        Launch();
        Shopkeeper.EnterShop(language);
    }

    private void KeepDisk()
    {
        if (killed is not null)
            return;

        killed = new ScratchFolder();
        foreach (var path in Directory.GetFiles(folder.Path, "*.vesk*"))
            File.Copy(path, Path.Combine(killed.Path, Path.GetFileName(path)));
    }
}
