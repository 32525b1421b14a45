/*
 * Starts a program with both output streams captured. Finish waits for the end and returns the
 * exit code with all the text, and AssertSuccess turns a code other than zero into a failure that
 * shows this text. Run does the whole round for a short command, while App and Playtest return a
 * running process that the caller must dispose.
 */
using System.Diagnostics;

namespace Vantorel.Tests;

/// <summary>A program that a test runs, on the display that it is given or on none.</summary>
internal sealed class ChildProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(10);

    private readonly Process _process;
    /// <summary>
    /// Both streams are read from the start, because a child stalls when it fills a pipe that
    /// nobody empties.
    /// </summary>
    private readonly Task<string> _output;
    private readonly Task<string> _errorOutput;

    public ChildProcess(string program, IEnumerable<string> arguments, string? display = null)
    {
        // A null value removes the variable, so a child without a display cannot inherit the one
        // of the test run.
        _process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = null, ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        (_output, _errorOutput) = (_process.StandardOutput.ReadToEndAsync(), _process.StandardError.ReadToEndAsync());
    }

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

    public static ChildProcess App(string[] arguments, string? display = null) => Ours("Vantorel.App", arguments, display);

    public static ChildProcess Playtest(string[] arguments, string? display = null) =>
        Ours("Vantorel.Playtest", arguments, display);

    public static Ending Run(string program, string arguments, string? display = null)
    {
        // Splits at each space, so no single argument may contain one.
        using var child = new ChildProcess(program, arguments.Split(' '), display);
        return child.Finish();
    }

    public Ending Finish()
    {
        Assert.True(_process.WaitForExit(Patience), $"Still running: {string.Join(' ', _process.StartInfo.ArgumentList)}");
        return new Ending(_process.ExitCode, _output.Result, _errorOutput.Result);
    }

    public void Dispose()
    {
        // Ends a child that a failed test left running. After a normal exit, Kill does nothing.
        _process.Kill();
        _process.Dispose();
    }

    private static ChildProcess Ours(string assembly, string[] arguments, string? display) =>
        new("dotnet", [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments], display);

    public sealed record Ending(int ExitCode, string Output, string ErrorOutput)
    {
        public string[] Lines => Output.Split('\n', StringSplitOptions.RemoveEmptyEntries);

        public Ending AssertSuccess()
        {
            Assert.True(ExitCode == 0, $"Exit code {ExitCode}\n{Output}{ErrorOutput}");
            return this;
        }
    }
}
