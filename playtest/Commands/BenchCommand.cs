using System.CommandLine;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Measures what the engine costs over the bare work.</summary>
internal static class BenchCommand
{
    public static Command Create()
    {
        var subject = new Argument<string>("SUBJECT") { Description = "What to measure." };
        subject.AcceptOnlyFromAmong("engine");
        var window = new Option<bool>("--window") { Description = "Fail, in place of skipping the drawing, without a display." };
        var command = new Command("bench", "Measure frame times.") { subject, window };
        command.SetAction(parsed => MeasureEngine(parsed.GetValue(window)));
        return command;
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

        return 0;
    }
}
