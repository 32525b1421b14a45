using System.Diagnostics;
using SDL;

namespace Vantorel.Tests;

/// <summary>
/// On Linux, a private X server for the tests of one class, so that their windows and clicks meet nobody else's.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly XServer? _server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;
        _server = new XServer();
        Select(Name);
    }

    public string Name => _server?.Name ?? "";

    /// <summary>Native code keeps an environment of its own, and child processes inherit the managed one.</summary>
    public static void Select(string display)
    {
        SDL3.SDL_setenv_unsafe("DISPLAY", display, overwrite: 1);
        SDL3.SDL_unsetenv_unsafe("WAYLAND_DISPLAY");
        Environment.SetEnvironmentVariable("DISPLAY", display);
        Environment.SetEnvironmentVariable("WAYLAND_DISPLAY", null);
    }

    public static void Run(string program, string arguments)
    {
        using var process = Process.Start(program, arguments);
        process.WaitForExit();
        Assert.Equal(0, process.ExitCode);
    }

    public void Dispose() => _server?.Dispose();
}
