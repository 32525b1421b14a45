using System.CommandLine;
using Vantorel.Kit;
using Vantorel.Launcher;

namespace Vantorel.Playtest;

/// <summary>What the commands that run games have in common.</summary>
internal static class GameArguments
{
    public const string All = "all";

    /// <summary>A game's id, "all", or one of the other words.</summary>
    public static Argument<string> Game(params string[] otherWords)
    {
        var words = string.Join(" or ", [All, .. otherWords]);
        var argument = new Argument<string>("GAME") { Description = $"A game's name, or {words}." };
        argument.Validators.Add(result =>
        {
            var name = result.Tokens[0].Value;
            if (name != All && !otherWords.Contains(name) && Catalogue.Find(name) is null)
                result.AddError($"There is no game \"{name}\" in the catalogue.");
        });
        return argument;
    }

    public static Option<int> Seed() => new("--seed") { Description = "The seed of all randomness.", HelpName = "S" };

    public static Option<float> Positive(string name, string helpName, string description, float usual) => new(name)
    {
        Description = description,
        HelpName = helpName,
        DefaultValueFactory = _ => usual,
        CustomParser = result =>
        {
            if (!float.TryParse(result.Tokens[0].Value, out var value) || !float.IsFinite(value) || value <= 0)
                result.AddError($"{name} takes a number above 0.");
            return value;
        },
    };

    /// <summary>Runs each game that is meant, also after one has gone wrong, and gives the exit code.</summary>
    public static int ForEach(string name, Func<GameDefinition, bool> goesWell) =>
        Catalogue.Games.Count(game => (name == All || game.Id == name) && !Survives(game, goesWell)) == 0 ? 0 : 1;

    /// <summary>The same for what takes an autopilot. A game that has none has gone wrong.</summary>
    public static int ForEach(string name, Func<GameDefinition, Autopilot, bool> goesWell) => ForEach(name, game =>
    {
        if (Autopilot.For(game.Id) is { } pilot)
            return goesWell(game, pilot);
        Report.Remark($"{game.Id} has no autopilot in playtest/Autopilots.");
        return false;
    });

    /// <summary>A game whose scene cannot even be built must not cost the others their turn.</summary>
    private static bool Survives(GameDefinition game, Func<GameDefinition, bool> goesWell)
    {
        try
        {
            return goesWell(game);
        }
        catch (Exception exception)
        {
            Report.Remark($"{game.Id} could not be run: {exception}");
            return false;
        }
    }
}
