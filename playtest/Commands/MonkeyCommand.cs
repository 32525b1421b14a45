/*
 * Runs random input against the named game, or against each in the catalogue, and turns the
 * problems it meets into remarks, a JSON line and the exit code.
 */
using System.CommandLine;

namespace Vantorel.Playtest;

/// <summary>Lets a <see cref="Monkey"/> loose on games, and prints a line for each.</summary>
internal static class MonkeyCommand
{
    private const float UsualSeconds = 60;

    public static Command Create()
    {
        var name = GameArguments.Game();
        var seed = GameArguments.Seed();
        var seconds = GameArguments.Positive("--seconds", "T", "How long to go on, on the game's clock.", UsualSeconds);
        var command = new Command("monkey", "Tap, drag and type at random.") { name, seed, seconds };
        command.SetAction(parsed => GameArguments.ForEach(parsed.GetValue(name)!, game =>
        {
            var (problems, played, objects) = Monkey.Play(game, parsed.GetValue(seed), parsed.GetValue(seconds));
            Report.Problems(problems);
            // Errors counts the whole list, whereas Report.Problems prints at most five different
            // entries of it.
            Report.Result(new { Game = game.Id, Seconds = Math.Round(played, 2), Errors = problems.Count, objects });
            return problems.Count == 0;
        }));
        return command;
    }
}
