namespace OpenAisle.Engine.Saves;

/// <summary>Why the saves are not reaching the disk, for as long as they are not.</summary>
public enum SaveOutage
{
    /// <summary>They are: everything that the game holds is on the disk.</summary>
    None,

    /// <summary>The disk that holds the save folder has no room left.</summary>
    DiskFull,

    /// <summary>The save folder, or the disk it is on, takes no writes.</summary>
    ReadOnly,

    /// <summary>The save folder is not there, and cannot be made again.</summary>
    FolderGone,

    /// <summary>The folder is there and takes a small file, but not the saves.</summary>
    Refused,
}
