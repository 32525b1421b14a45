/*
 * Prints frame times as JSON lines, either for games that their autopilots play or for the engine
 * benchmarks; the subject argument picks the branch. A game is played without a meter first and
 * then again with one. Its figures are followed by a remark and a failing exit code if a level in
 * any of these runs did not go as planned. A benchmark gives its engine time, its baseline time
 * and the ratio of the two.
 */
using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Measures games as their autopilots play every level, or what the engine costs over the bare work.</summary>
internal static class BenchCommand
{
    private const string EngineName = "engine";

    public static Command Create()
    {
        var subject = GameArguments.Game(EngineName);
        var window = new Option<bool>("--window")
        {
            Description = "Measure a game's frames drawn at 540x960. For the engine: fail, not skip, without a display.",
        };
        var command = new Command("bench", "Measure frame times.") { subject, window };
        command.SetAction(parsed => parsed.GetValue(subject) is { } name and not EngineName
            ? MeasureGames(name, parsed.GetValue(window))
            : MeasureEngine(parsed.GetValue(window)));
        return command;
    }

    private static int MeasureGames(string name, bool isDrawn)
    {
        using var window = isDrawn ? GameWindow.Open("Vantorel", Photographer.Size) : null;
        var plan = new PlayPlan { PlaysEveryLevel = true };
        return GameArguments.ForEach(name, (game, pilot) =>
        {
            // A first run without a meter keeps one-off costs, such as JIT compilation, out of the
            // figures.
            var warmUp = Playthrough.Run(game, pilot, plan).ToList();
            // The drawn warm-up gets a meter of its own, which is then dropped, so its frames do
            // not enter the figures.
            if (window is not null)
                warmUp.AddRange(Playthrough.Run(game, pilot, new PlayPlan(), new FrameMeter(window.Graphics)));
            var meter = new FrameMeter(window?.Graphics);
            // Garbage left by the warm-up is collected here, so that it does not burden the
            // measured run.
            GC.Collect();
            var measured = Playthrough.Run(game, pilot, plan, meter).ToList();
            Report.Result(new
            {
                Name = game.Id,
                MedianMs = Math.Round(meter.MedianMs, 3),
                P99Ms = Math.Round(meter.P99Ms, 3),
                BytesPerFrame = meter.MedianBytes,
                SetupMs = Math.Round(meter.SetupMs, 1),
                meter.FullCollections,
            });

            if (warmUp.Concat(measured).FirstOrDefault(result => !result.WentAsPlanned(plan)) is not { } failure)
                return true;
            Report.Problems(failure.Problems);
            Report.Remark($"These figures do not count: level {failure.Level} of {game.Id} was not won cleanly.");
            return false;
        });
    }

    private static int MeasureEngine(bool needsDisplay)
    {
        foreach (var benchmark in Discovery.CreateAll<EngineBenchmark>())
        {
            try
            {
                var (engine, baseline) = benchmark.Measure();
                Report.Result(new
                {
                    benchmark.Name,
                    Ratio = Math.Round(engine / baseline, 2),
                    benchmark.Budget,
                    MedianMs = Math.Round(engine, 3),
                    BaselineMs = Math.Round(baseline, 3),
                });
            }
            catch (DisplayException exception) when (!needsDisplay)
            {
                Report.Remark($"Skipped {benchmark.Name}. {exception.Message}");
            }
        }

        // A ratio above its budget is reported but leaves the exit code at 0.
        return 0;
    }
}
