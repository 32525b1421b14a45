/*
 * Turns the command line into one of five subcommands, runs it and returns its result as the exit
 * code. Mistakes in the arguments and failures of display or file access both end in
 * Report.Failure.
 */
using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

public static class Program
{
    public static int Main(string[] arguments)
    {
        var root = new RootCommand("Shows, plays and measures Vantorel. Each command prints one JSON object a line.")
        {
            PlayCommand.Create(),
            MonkeyCommand.Create(),
            SoakCommand.Create(),
            BenchCommand.Create(),
            ShowCommand.Create(),
        };

        var parsed = root.Parse(arguments);
        if (parsed.Errors.Count > 0)
            return Report.Failure($"{parsed.Errors[0].Message} Try --help.");
        try
        {
            // With the library's own handler off, exceptions from a command reach the catch below;
            // a type not named there ends the process unhandled.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception exception) when (exception is DisplayException or IOException or UnauthorizedAccessException)
        {
            return Report.Failure(exception.Message);
        }
    }
}
