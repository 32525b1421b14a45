/*
 * Turns the command line into a LaunchOptions for one delegate, or into a call of the other.
 * Describe only builds the command; Program.Main parses with it, and the custom parsers here each
 * check one value. A parser that refuses a value records an error and still returns something, so
 * the errors must be checked before the command is invoked, as Main does.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Vantorel.Launcher;

/// <summary>The app's command line.</summary>
internal static class Arguments
{
    /// <summary>
    /// Both bounds are allowed: 90 passes and 89 is refused.
    /// </summary>
    private const int LeastSide = 90;
    private const int MostSide = 8192;

    /// <summary>The command, which ends in one of the two actions; they give the exit code.</summary>
    public static RootCommand Describe(Func<int> list, Func<LaunchOptions, int> launch)
    {
        var game = new Argument<GameDefinition?>("GAME")
        {
            Description = "The game to play. Without one, a picker shows them all.",
            Arity = ArgumentArity.ZeroOrOne,
            CustomParser = ParseGame,
        };
        var build = new Option<BuildKind>("--build")
        {
            Description = "Start as a publisher's or the app channel's build.",
            HelpName = "publisher|channel",
            CustomParser = ParseBuild,
        };
        var size = new Option<Int2?>("--size")
        {
            Description = "The window's size.",
            HelpName = "540x960",
            CustomParser = ParseSize,
        };
        var dataFolder = new Option<string?>("--data-dir")
        {
            Description = $"Where each game keeps its GAME.json. By default {LaunchOptions.UsualDataFolder}.",
            HelpName = "DIR",
            CustomParser = ParseFolder,
        };
        var lists = new Option<bool>("--list") { Description = "Print the games' names." };

        var command = new RootCommand("Short touch games, played with the mouse.") { game, build, size, dataFolder, lists };
        // Runs on invocation, when the values are known. --list wins even when a game is named
        // beside it. Without --build, GetValue gives the enum's zero value.
        command.SetAction(parsed => parsed.GetValue(lists) ? list() : launch(new LaunchOptions(
            parsed.GetValue(game),
            parsed.GetValue(build),
            parsed.GetValue(size),
            parsed.GetValue(dataFolder) ?? LaunchOptions.UsualDataFolder)));
        return command;
    }

    private static GameDefinition? ParseGame(ArgumentResult result)
    {
        var id = result.Tokens[0].Value;
        if (Catalogue.Find(id) is { } game)
            return game;
        // A mistyped option can land here as the game's name, so --lst is reported as an option
        // and lst as a game.
        result.AddError(id.StartsWith('-') ? $"There is no option {id}; try --help." : $"There is no game \"{id}\"; try --list.");
        return null;
    }

    private static BuildKind ParseBuild(ArgumentResult result)
    {
        var name = result.Tokens[0].Value;
        if (name is not ("publisher" or "channel"))
            result.AddError($"There is no build \"{name}\"; try publisher or channel.");
        // A wrong name also yields Channel, but its error keeps Main from using it.
        return name == "publisher" ? BuildKind.Publisher : BuildKind.Channel;
    }

    private static Int2? ParseSize(ArgumentResult result)
    {
        var text = result.Tokens[0].Value;
        // 540x960 gives two sides. 540 and 1x2x3 have the wrong number of parts, and 540x has an
        // empty one.
        if (text.Split('x') is [var first, var second] && IsSide(first, out var width) && IsSide(second, out var height))
            return new Int2(width, height);
        result.AddError($"\"{text}\" is not a size such as 540x960, with sides from {LeastSide} to {MostSide}.");
        return null;

        static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is >= LeastSide and <= MostSide;
    }

    private static string ParseFolder(ArgumentResult result)
    {
        var path = result.Tokens[0].Value;
        // A folder that does not exist yet passes; a blank path or an existing file is refused.
        if (string.IsNullOrWhiteSpace(path) || File.Exists(path))
            result.AddError($"\"{path}\" is not a folder.");
        return path;
    }
}
