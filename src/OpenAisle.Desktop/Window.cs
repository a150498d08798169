using SDL;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace OpenAisle.Desktop;

/// <summary>The game's window and its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const string Title = "Open Aisle";

    private const int MinimumWidth = 1024;
    private const int MinimumHeight = 600;
    private const float UsualRefreshRate = 60;
    private const float LargestShareOfDesktop = 0.9f;

    private readonly SDL_GLContextState* context;

    private Window(SDL_Window* handle, SDL_GLContextState* context, int width, int height)
    {
        Handle = handle;
        this.context = context;
        GL = GL.GetApi(name => SDL_GL_GetProcAddress(name));

        // A screen smaller than the game is meant for still shows all of it, only smaller.
        SDL_SetWindowMinimumSize(handle, Math.Min(MinimumWidth, width), Math.Min(MinimumHeight, height));
        SDL_GL_SetSwapInterval(1);
        WindowIcon.Apply(handle);
    }

    public GL GL { get; }

    /// <summary>The size of the picture, which on a high-DPI display is more than that of the window.</summary>
    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    internal SDL_Window* Handle { get; }

    /// <summary>Pixels for each unit of the positions that mouse events give.</summary>
    internal float PixelDensity => SDL_GetWindowPixelDensity(Handle);

    internal bool HasFocus => Is(SDL_WindowFlags.SDL_WINDOW_INPUT_FOCUS);

    internal bool IsVisible => !Is(SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_OCCLUDED);

    internal float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode is not null && mode->refresh_rate > 0 ? mode->refresh_rate : UsualRefreshRate;
        }
    }

    /// <exception cref="StartupException">There is no display, or it has no OpenGL 3.3.</exception>
    public static Window Open(int width, int height)
    {
        SDL_SetAppMetadata(Title, (string?)null, "open-aisle");

        // SDL falls back on drivers that show nothing, where the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
            throw Failure($"{Title} found no display to open its window on. Start it from a graphical desktop.");

        AskForOpenGL();
        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE
            | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        var desktop = UsableDesktop();
        var scale = ScaleOnDesktop(width, height, desktop);
        (width, height) = ((int)(width * scale), (int)(height * scale));
        var handle = SDL_CreateWindow(Title, width, height, Flags);
        var context = handle is null ? null : SDL_GL_CreateContext(handle);
        if (context is null)
            throw Failure($"{Title} needs OpenGL 3.3, which the graphics driver does not offer ({SDL_GetError()}).");

        if (desktop.w > 0 && desktop.h > 0)
        {
            var middle = (X: desktop.x + (desktop.w - width) / 2, Y: desktop.y + (desktop.h - height) / 2);
            SDL_SetWindowPosition(handle, middle.X, middle.Y);
        }

        return new Window(handle, context, width, height);
    }

    /// <summary>Shows what was drawn.</summary>
    public void Swap() => SDL_GL_SwapWindow(Handle);

    public void Dispose()
    {
        GL.Dispose();
        SDL_GL_DestroyContext(context);
        SDL_DestroyWindow(Handle);
        SDL_Quit();
    }

    /// <summary>What the primary display leaves to windows, less its task bars and docks; empty if it cannot say.</summary>
    private static SDL_Rect UsableDesktop()
    {
        SDL_Rect desktop = default;
        return SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop) ? desktop : default;
    }

    /// <summary>
    /// Some desktops size windows in pixels however small those are, and leave the scaling to us. On a desktop too
    /// small for the usual size the window shrinks to fit it.
    /// </summary>
    private static float ScaleOnDesktop(int width, int height, SDL_Rect desktop)
    {
        if (desktop.w <= 0 || desktop.h <= 0)
            return Math.Max(1, SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()));

        var fitting = LargestShareOfDesktop * Math.Min((float)desktop.w / width, (float)desktop.h / height);
        var scale = Math.Max(1, Math.Min(SDL_GetDisplayContentScale(SDL_GetPrimaryDisplay()), fitting));
        return width * scale <= desktop.w && height * scale <= desktop.h ? scale : fitting;
    }

    private static void AskForOpenGL()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 24);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
    }

    private static StartupException Failure(string message)
    {
        SDL_Quit();
        return new StartupException(message);
    }

    private bool Is(SDL_WindowFlags anyOf) => (SDL_GetWindowFlags(Handle) & anyOf) != 0;
}
