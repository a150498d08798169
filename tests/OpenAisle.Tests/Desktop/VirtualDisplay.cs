/*
 * Runs an Xvfb server as a child process, for tests that need a screen of their own. The
 * constructor starts it and waits for its display number, from which it makes the name that
 * clients connect to. Pictures come from a file that the server keeps in a scratch folder, while a
 * request to close goes over a short Xlib connection. On disposal the server must have ended
 * before its folder is removed.
 */
using System.Runtime.InteropServices;
using System.Text;
using OpenAisle.Autoplay;
using SkiaSharp;

namespace OpenAisle.Tests.Desktop;

/// <summary>An X server of a test's own, with no window manager and, unless told otherwise, the game's usual size.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private const string Xlib = "libX11.so.6";

    private readonly ScratchFolder screenFolder = new();
    private readonly ChildProcess server;

    public VirtualDisplay(params string[] options)
        : this(1280, 720, options)
    {
    }

    public VirtualDisplay(int width, int height, params string[] options)
    {
        (Width, Height) = (width, height);
        server = new ChildProcess(null,
        [
            "Xvfb", "-displayfd", "1", "-noreset", "-nocursor", "-screen", "0", $"{width}x{height}x24",
            "-fbdir", screenFolder.Path, .. options,
        ]);
        // With "-displayfd 1" the server picks a free number and writes it to its output once it
        // is ready, so this read also waits for the start. No line means that it ended early, and
        // its errors become the message.
        Name = ":" + (server.Output.ReadLine() ?? throw new InvalidOperationException(server.WaitForExit().Errors));
    }

    public string Name { get; }

    public int Width { get; }

    public int Height { get; }

    public SKBitmap Grab()
    {
        // The server keeps its screen in this file as an X window dump, which ends with the pixels.
        var dump = File.ReadAllBytes(Path.Combine(screenFolder.Path, "Xvfb_screen0"));
        var pixels = dump.AsSpan(^(Width * Height * sizeof(uint)));
        // At a depth of 24 bits the top byte of each pixel carries no colour, so it is set to full
        // alpha.
        foreach (ref var pixel in MemoryMarshal.Cast<byte, uint>(pixels))
            pixel |= 0xFF000000;

        var picture = new SKBitmap(Width, Height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        pixels.CopyTo(picture.GetPixelSpan());
        return picture;
    }

    /// <summary>Sends what a window manager sends when the close button is pressed.</summary>
    public void AskToClose(long window)
    {
        const int ClientMessage = 33;
        const int BitsPerItem = 32;
        var connection = XOpenDisplay(Text(Name));
        // Room for an XEvent, which is 24 longs on 64-bit Linux. Of a client message, 0 is the
        // type, 4 the window, 5 the message type, 6 the format and 7 the first item of data.
        var message = new long[24];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        message[5] = XInternAtom(connection, Text("WM_PROTOCOLS"), false);
        message[7] = XInternAtom(connection, Text("WM_DELETE_WINDOW"), false);
        Assert.NotEqual(0, XSendEvent(connection, window, false, 0, message));
        // Closing also flushes the event, which XSendEvent may only have queued.
        _ = XCloseDisplay(connection);
    }

    public void Dispose()
    {
        server.Signal("TERM");
        server.WaitForExit();
        server.Dispose();
        screenFolder.Dispose();
    }

    private static byte[] Text(string text) => Encoding.ASCII.GetBytes(text + '\0');

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(byte[] name);

    [DllImport(Xlib)]
    private static extern long XInternAtom(nint connection, byte[] name, bool onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint connection, long window, bool propagate, long mask, long[] message);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint connection);
}
