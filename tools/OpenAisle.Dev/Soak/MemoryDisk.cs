using System.Diagnostics;

namespace OpenAisle.Dev.Soak;

/// <summary>
/// A small disk in memory of its own, which only root on Linux can mount, and which can be filled up and then freed a
/// little at a time.
/// </summary>
internal sealed class MemoryDisk : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly Lazy<string?> Refusal = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return "a disk of its own needs root on Linux";

        try
        {
            Make(1 << 20).Dispose();
            return null;
        }
        catch (InvalidOperationException refused)
        {
            return refused.Message;
        }
    });

    private MemoryDisk(string path, long size) => (Path, Size) = (path, size);

    /// <summary>Why no disk can be mounted here, or null where one can.</summary>
    public static string? Unavailable => Refusal.Value;

    /// <summary>Where the disk is mounted.</summary>
    public string Path { get; }

    /// <summary>How many bytes it holds in all.</summary>
    public long Size { get; }

    /// <summary>How many bytes it has left.</summary>
    public long Room => new DriveInfo(Path).AvailableFreeSpace;

    /// <summary>What the filler holds, which <see cref="Free"/> gives back.</summary>
    public long Filled => File.Exists(Filler) ? new FileInfo(Filler).Length : 0;

    private string Filler => System.IO.Path.Combine(Path, "filler");

    /// <exception cref="InvalidOperationException">It could not be mounted.</exception>
    public static MemoryDisk Make(long size)
    {
        var path = Directory.CreateTempSubdirectory("open-aisle-disk-").FullName;
        if (Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", path) is { } refusal)
        {
            Directory.Delete(path);
            throw new InvalidOperationException(refusal);
        }

        return new MemoryDisk(path, size);
    }

    /// <summary>Runs a command, and gives what it said if it failed.</summary>
    public static string? Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        if (!process.WaitForExit(Patience))
            process.Kill();

        return process.ExitCode == 0 ? null : $"{program} {string.Join(' ', arguments)}: {errors.Result.Trim()}";
    }

    /// <summary>Makes the filler larger until the disk takes no more, however little is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        foreach (var size in (int[])[1 << 20, 1 << 12, 1 << 9])
        {
            var block = new byte[size];
            try
            {
                while (true)
                    filler.Write(block);
            }
            catch (IOException)
            {
                // Full for blocks of this size.
            }
        }
    }

    /// <summary>Gives back this much of what the filler holds, or all of it.</summary>
    public void Free(long bytes)
    {
        if (bytes >= Filled)
        {
            File.Delete(Filler);
            return;
        }

        using var filler = new FileStream(Filler, FileMode.Open, FileAccess.Write, FileShare.None);
        filler.SetLength(filler.Length - bytes);
    }

    public void Dispose()
    {
        if (Run("umount", Path) is { } refusal)
            throw new InvalidOperationException(refusal);

        Directory.Delete(Path);
    }
}
