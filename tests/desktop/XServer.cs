using System.Diagnostics;

namespace Vantorel.Tests;

/// <summary>A private virtual screen on a free display number. It needs Xvfb, and so Linux.</summary>
internal sealed class XServer : IDisposable
{
    private readonly Process _server;

    public XServer(params string[] moreArguments)
    {
        string[] arguments = ["-displayfd", "1", "-noreset", "-screen", "0", "1280x1024x24", .. moreArguments];
        _server = Process.Start(new ProcessStartInfo("Xvfb", arguments) { RedirectStandardOutput = true })!;
        Name = ":" + _server.StandardOutput.ReadLine();
    }

    /// <summary>The value for DISPLAY.</summary>
    public string Name { get; }

    public void Dispose()
    {
        // Asked to end, in place of being killed, it removes its socket.
        Process.Start("kill", $"{_server.Id}").Dispose();
        _server.WaitForExit();
        _server.Dispose();
    }
}
