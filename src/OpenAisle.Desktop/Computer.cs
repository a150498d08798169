using OpenAisle.Engine.Saves;
using OpenAisle.Engine.Services;
using OpenAisle.Game.Core;
using SDL;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>What the game gets from the player's computer, apart from the window and the sound.</summary>
internal static class Computer
{
    public static string DefaultSaveFolder => Path.Combine(
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "OpenAisle");

    /// <summary>
    /// Started from a desktop's menu or file manager, where nobody reads the error stream. Windows gives such a
    /// program a console, but it goes when the program does. A script on a bare X server must not wait for a click.
    /// </summary>
    private static bool LacksTerminal => OperatingSystem.IsWindows()
        ? !Console.IsErrorRedirected
        : Console.IsErrorRedirected && Console.IsInputRedirected
            && (OperatingSystem.IsMacOS() || Environment.GetEnvironmentVariable("XDG_CURRENT_DESKTOP") is not null);

    public static Host CreateHost(SaveStore saves, bool developer) => new Host
    {
        Saves = saves,
        Random = new Random(),
        WallClock = TimeProvider.System,
        Log = entry => WriteLog(entry, developer),
        MemorySize = SDL_GetSystemRAM(),
        OpenLink = OpenLink,
        Settings = BuildSettings.Read(AppContext.BaseDirectory, Console.Error.WriteLine),
    };

    /// <summary>Gives the saves a last try, and says so if the progress since the disk refused them is lost.</summary>
    public static void WarnOfUnsavedProgress(SaveStore saves, int language)
    {
        saves.Check();
        if (saves.Outage != SaveOutage.None)
            Console.Error.WriteLine(QuitTexts.LostAtExit(saves.Outage, saves.Folder).In(language));
    }

    public static unsafe void ShowError(string message)
    {
        Console.Error.WriteLine(message);
        if (LacksTerminal)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Window.Title, message, null);
    }

    private static void WriteLog(LogEntry entry, bool developer)
    {
        if (entry.Level == LogLevel.Info && !developer)
            return;

        Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
        if (entry.Exception is not null)
            Console.Error.WriteLine(entry.Exception);
    }

    private static void OpenLink(Uri link)
    {
        if (!SDL_OpenURL(link.AbsoluteUri))
            Log.Warning($"Could not open {link}: {SDL_GetError()}");
    }
}
