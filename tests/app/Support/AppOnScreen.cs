/*
 * Starts the app on a virtual X server and works it from outside: xdotool for the mouse and
 * window, Xlib for closing, and the server's framebuffer file for colours. The constructor returns
 * once the window is visible and has been moved to the corner of the screen, so that window and
 * screen pixels coincide. Points are given in game coordinates and pass through PixelOf. Click
 * does not wait for anything, so call AwaitColor first when the scene may still be changing.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorel.Tests;

/// <summary>The real app on a screen of its own, as a user meets it: pixels to see, a mouse, and a window to close.</summary>
internal sealed class AppOnScreen : IDisposable
{
    /// <summary>Pixels of the game's screen for each of the window's.</summary>
    private const int Reduction = 2;
    /// <summary>
    /// A distance between colours with channels from 0 to 1, so about 20 steps of 255 in a single
    /// channel.
    /// </summary>
    private const float ColorTolerance = 0.08f;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    private readonly ScratchFolder _framebuffer = new();
    private readonly XServer _screen;
    private readonly string _window;

    public AppOnScreen(params string[] arguments)
    {
        _screen = new XServer("-fbdir", _framebuffer.Path);
        var size = $"{GameScreen.Width / Reduction}x{GameScreen.Height / Reduction}";
        Process = ChildProcess.App([.. arguments, "--size", size], _screen.Name);
        try
        {
            Await(() => FindWindow() is not null, "its window");
            _window = FindWindow()!;
            Xdotool($"windowmove {_window} 0 0").AssertSuccess();
        }
        catch
        {
            // When a constructor throws, the caller has no object to dispose, so the processes and
            // the folder must be released here.
            Dispose();
            throw;
        }
    }

    public ChildProcess Process { get; }

    public string Title => Xdotool($"getwindowname {_window}").Output.Trim();

    public void AwaitColor(Vector2 point, Color color, bool isShown = true) => Await(
        () => Vector3.Distance(ColorAt(point), new(color.R, color.G, color.B)) < ColorTolerance == isShown,
        $"{color.ToHex()} to {(isShown ? "come" : "go")} at {point}");

    public void Click(Vector2 point)
    {
        var (x, y) = PixelOf(point);
        Xdotool($"mousemove {x} {y} click 1").AssertSuccess();
    }

    /// <summary>Sends what a window manager sends for the close button. The virtual screen has none to ask.</summary>
    public void CloseWindow()
    {
        const int ClientMessage = 33, BitsPerItem = 32, EventLongs = 24;
        var display = XOpenDisplay(_screen.Name);
        var window = nint.Parse(_window);
        // The slots follow the layout of a 64-bit client message: 0 the type, 4 the window, 5 the
        // message type, 6 the format, and 7 the first item of data.
        var message = new nint[EventLongs];
        (message[0], message[4], message[6]) = (ClientMessage, window, BitsPerItem);
        (message[5], message[7]) = (XInternAtom(display, "WM_PROTOCOLS", 0), XInternAtom(display, "WM_DELETE_WINDOW", 0));
        Assert.NotEqual(0, XSendEvent(display, window, 0, 0, message));
        // Closing the display also flushes the queued event to the server.
        _ = XCloseDisplay(display);
    }

    public void Dispose()
    {
        // The app goes before its screen, and the folder last, because the server keeps its file
        // there.
        Process.Dispose();
        _screen.Dispose();
        _framebuffer.Dispose();
    }

    /// <summary>
    /// Game points count upwards from the bottom and pixels downwards from the top, so a point at
    /// full height lands in row 0.
    /// </summary>
    private static Int2 PixelOf(Vector2 point) => Int2.Round(new Vector2(point.X, GameScreen.Height - point.Y) / Reduction);

    /// <summary>
    /// Gives null while there is no window. The exit code is not asserted, so that Await can keep
    /// asking.
    /// </summary>
    private string? FindWindow() => Xdotool($"search --onlyvisible --pid {Process.Id}").Lines.FirstOrDefault();

    private ChildProcess.Ending Xdotool(string arguments) => ChildProcess.Run("xdotool", arguments, _screen.Name);

    private void Await(Func<bool> condition, string what)
    {
        for (var start = Stopwatch.GetTimestamp(); !condition(); Thread.Sleep(50))
        {
            // If the app has ended, the wait fails at once and shows its output, instead of using
            // up the full time.
            if (Process.HasExited)
                Assert.Fail($"The app ended while the test waited for {what}: {Process.Finish()}");
            Assert.True(Stopwatch.GetElapsedTime(start) < Patience, $"Waited in vain for {what}.");
        }
    }

    /// <summary>The server keeps its screen in a window dump file: a header, a colour table, then rows of BGRX.</summary>
    private Vector3 ColorAt(Vector2 point)
    {
        const int RowBytesAt = 48, ColorCountAt = 76, BytesPerTableColor = 12;
        var dump = File.ReadAllBytes(_framebuffer["Xvfb_screen0"]);
        int Header(int offset) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(offset));
        var (x, y) = PixelOf(point);
        // With a header of 160 bytes, 256 colours and rows of 2560 bytes, pixel (10, 2) is at 160
        // + 3072 + 5120 + 40 = 8392.
        var at = Header(0) + Header(ColorCountAt) * BytesPerTableColor + y * Header(RowBytesAt) + x * 4;
        return new Vector3(dump[at + 2], dump[at + 1], dump[at]) / byte.MaxValue;
    }

    [DllImport("libX11.so.6")]
    private static extern nint XOpenDisplay(string name);

    [DllImport("libX11.so.6")]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport("libX11.so.6")]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint mask, nint[] message);

    [DllImport("libX11.so.6")]
    private static extern int XCloseDisplay(nint display);
}
