/*
 * Turns the command line into one PlayPlan and has the autopilot of each chosen game carry it out.
 * Run opens a window only when pictures are wanted, picks an onlooker to match and calls Play,
 * which prints a JSON line for each level result. A level that does not go as planned makes its
 * game count as failed, and ForEach then gives the exit code 1 after the other games have had
 * their turn.
 */
using System.CommandLine;
using Vantorel.Desktop;
using Vantorel.Kit;

namespace Vantorel.Playtest;

/// <summary>Has autopilots play, and prints a line for each level.</summary>
internal static class PlayCommand
{
    public static Command Create()
    {
        var game = GameArguments.Game();
        var level = new Option<string?>("--level")
        {
            Description = "Counted from 1. By default the first, or with --lose the one that the autopilot names.",
            HelpName = "N|all",
        };
        level.Validators.Add(result =>
        {
            // An absent option leaves no token and passes, as does the word all; "0", "-2" and "x"
            // are refused.
            if (result.Tokens is [{ Value: not GameArguments.All and var text }] && !(int.TryParse(text, out var n) && n > 0))
                result.AddError("--level takes a number from 1 up, or all.");
        });
        var lose = new Option<bool>("--lose") { Description = "Play to lose." };
        var build = new Option<BuildKind>("--build") { Description = "The build to play the game in." };
        var seed = GameArguments.Seed();
        var fps = GameArguments.Positive("--fps", "F", "The most frames a second.", App.DefaultFrameRate);
        var shots = new Option<string?>("--shots")
        {
            Description = "Save pictures of the menu, early play, late play and the end screen in this folder.",
            HelpName = "DIR",
        };

        var command = new Command("play", "Let a game's autopilot play it.") { game, level, lose, build, seed, fps, shots };
        // Level is null both for "all" and without --level, so PlaysEveryLevel tells the two
        // apart: "3" gives Level 3 and false, "all" gives null and true.
        command.SetAction(parsed => Run(parsed.GetValue(game)!, parsed.GetValue(shots), new PlayPlan
        {
            PlaysEveryLevel = parsed.GetValue(level) == GameArguments.All,
            Level = int.TryParse(parsed.GetValue(level), out var number) ? number : null,
            IsToWin = !parsed.GetValue(lose),
            Build = parsed.GetValue(build),
            Seed = parsed.GetValue(seed),
            FrameRate = parsed.GetValue(fps),
        }));
        return command;
    }

    private static int Run(string name, string? shotFolder, PlayPlan plan)
    {
        using var window = shotFolder is null ? null : GameWindow.Open("Vantorel", Photographer.Size);
        return GameArguments.ForEach(name, (game, pilot) =>
        {
            if (!plan.IsToWin && !pilot.CanBeLost)
            {
                Report.Remark($"{game.Id} cannot be lost.");
                // Among all games, one that cannot be lost is passed over, but asked for by name
                // it is a failure.
                return name == GameArguments.All;
            }
            var onlooker = window is null
                ? new Onlooker()
                : Photographer.Rehearsed(game, pilot, plan, window.Graphics, shotFolder!);
            return Play(game, pilot, plan, onlooker);
        });
    }

    private static bool Play(GameDefinition game, Autopilot pilot, PlayPlan plan, Onlooker onlooker)
    {
        var wentWell = true;
        foreach (var result in Playthrough.Run(game, pilot, plan, onlooker))
        {
            Report.Problems(result.Problems);
            Report.Result(new
            {
                Game = game.Id,
                Level = result.Level.Number,
                result.Outcome,
                Seconds = Math.Round(result.Seconds, 2),
                Errors = result.Problems.Count,
                result.Hash,
                Tutorial = result.Level.IsTutorial,
            });
            // The &= keeps an earlier failure while the later levels are still played and
            // reported.
            wentWell &= result.WentAsPlanned(plan);
        }
        return wentWell;
    }
}
