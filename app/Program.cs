/*
 * Parses the arguments and runs List or Launch through the command's action. Launch opens the
 * window and lends it to Arcade, whose log goes to a CrashReport. Wrong arguments end with code 2
 * and a failed launch with 1, both through Fail.
 */
using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Launcher;

internal static class Program
{
    private const int FailureCode = 1;
    private const int WrongArgumentCode = 2;

    private static int Main(string[] arguments)
    {
        var parsed = Arguments.Describe(List, Launch).Parse(arguments);
        if (parsed.Errors.Count > 0)
            return Fail(parsed.Errors[0].Message, WrongArgumentCode);
        // Launch catches its own exceptions, so the library's handler stays off.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    private static int List()
    {
        foreach (var game in Catalogue.Games)
            Console.WriteLine($"{game.Id,-14}{game.Title}");
        return 0;
    }

    private static int Launch(LaunchOptions options)
    {
        HeadStart.Begin(options);
        var crashReport = new CrashReport();
        try
        {
            using var window = GameWindow.Open(Arcade.Title, options.Size);
            new Arcade(window, options, crashReport.Log).Run();
            return 0;
        }
        catch (DisplayException exception)
        {
            return Fail(exception.Message, FailureCode);
        }
        catch (Exception exception)
        {
            // The window is disposed by now. The log survives because crashReport is declared
            // outside the try.
            return Fail(crashReport.Save(exception, options.DataFolder), FailureCode);
        }
    }

    private static int Fail(string message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
