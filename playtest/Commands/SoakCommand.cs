/*
 * Plays games round after round, and prints the object, body, listener and GPU object counts of
 * the rounds as lists, so that growth shows within one JSON line. Run opens a single window, if
 * asked to, and shares its graphics among the games. A game goes well when its Soak has gathered
 * no problems, and ForEach turns that into the exit code.
 */
using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Gives games a <see cref="Soak"/>, and prints a line for each with its counts round by round.</summary>
internal static class SoakCommand
{
    public static Command Create()
    {
        var name = GameArguments.Game();
        var seed = GameArguments.Seed();
        var rounds = new Option<int?>("--rounds") { Description = "By default, enough for fifty levels.", HelpName = "N" };
        rounds.Validators.Add(result =>
        {
            // Without the option there is no token to check, and the null goes on to Soak.Play.
            if (result.Tokens is [var token] && !(int.TryParse(token.Value, out var count) && count >= Soak.LeastRounds))
                result.AddError($"--rounds takes a number from {Soak.LeastRounds} up.");
        });
        var window = new Option<bool>("--window") { Description = "Draw now and then, and count GPU objects too." };
        var command = new Command("soak", "Leave and win level after level, and see that nothing piles up.")
        {
            name, seed, rounds, window,
        };
        command.SetAction(parsed =>
            Run(parsed.GetValue(name)!, parsed.GetValue(seed), parsed.GetValue(rounds), parsed.GetValue(window)));
        return command;
    }

    private static int Run(string name, int seed, int? rounds, bool isDrawn)
    {
        using var window = isDrawn ? GameWindow.Open("Vantorel", Photographer.Size) : null;
        return GameArguments.ForEach(name, (game, pilot) =>
        {
            // Problems and rounds are read from this object after the play, so each game gets its
            // own.
            var soak = new Soak(window?.Graphics);
            soak.Play(game, pilot, seed, rounds);
            Report.Problems(soak.Problems);
            Report.Result(new
            {
                Game = game.Id,
                Levels = soak.LevelsPlayed,
                Errors = soak.Problems.Count,
                Objects = soak.Rounds.Select(round => round.Objects),
                Bodies = soak.Rounds.Select(round => round.Bodies),
                Listeners = soak.Rounds.Select(round => round.Listeners),
                GpuObjects = soak.Rounds.Select(round => round.GpuObjects),
            });
            return soak.Problems.Count == 0;
        });
    }
}
