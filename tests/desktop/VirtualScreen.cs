using System.Diagnostics;
using SDL;

namespace Vantorel.Tests;

/// <summary>
/// On Linux, a private X server for the tests of one class, so that their windows and clicks meet nobody else's.
/// </summary>
public sealed class VirtualScreen : IDisposable
{
    private readonly Process? _server;

    public VirtualScreen()
    {
        if (!OperatingSystem.IsLinux())
            return;
        var start = new ProcessStartInfo("Xvfb", "-displayfd 1 -noreset -screen 0 1280x1024x24");
        start.RedirectStandardOutput = true;
        _server = Process.Start(start)!;
        Name = ":" + _server.StandardOutput.ReadLine();
        Select(Name);
    }

    public string Name { get; } = "";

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

    public void Dispose()
    {
        if (_server is null)
            return;
        Run("kill", $"{_server.Id}");
        _server.WaitForExit();
        _server.Dispose();
    }
}
