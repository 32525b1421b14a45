using System.Diagnostics;

namespace Vantorel.Playtest;

/// <summary>
/// Times the engine against a baseline in the same run, which makes the result a ratio that means the same on any machine.
/// Every subclass is found by itself.
/// </summary>
public abstract class EngineBenchmark
{
    private const int Rounds = 5;

    /// <summary>Long enough for the runtime to replace its first, quick compilation with optimised code.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(0.4);

    public string Name => Discovery.NameOf(this, "Benchmark");

    /// <summary>The highest acceptable ratio.</summary>
    public abstract double Budget { get; }

    /// <summary>The two take turns and each keeps its best round, so that other work on the machine spoils neither.</summary>
    public (double EngineMs, double BaselineMs) Measure()
    {
        var (engine, baseline) = (double.MaxValue, double.MaxValue);
        for (var round = 0; round < Rounds; round++)
        {
            baseline = Math.Min(baseline, TimeBaseline());
            engine = Math.Min(engine, TimeEngine());
        }

        return (engine, baseline);
    }

    /// <summary>Milliseconds a frame.</summary>
    protected abstract double TimeEngine();

    /// <summary>Milliseconds a frame.</summary>
    protected abstract double TimeBaseline();

    /// <summary>The median time of a game's frames. A game that logs errors has not done the work, so that throws.</summary>
    protected static double MedianMs(HeadlessGame game, int frames)
    {
        var median = MedianMs(() => game.Step(), frames);
        return game.Errors is [var first, ..] ? throw new InvalidOperationException(first) : median;
    }

    /// <summary>The median time of a frame, after running it for a while to warm it up.</summary>
    protected static double MedianMs(Action frame, int frames)
    {
        for (var start = Stopwatch.GetTimestamp(); Stopwatch.GetElapsedTime(start) < WarmUp;)
            frame();

        var times = new double[frames];
        foreach (ref var time in times.AsSpan())
        {
            var start = Stopwatch.GetTimestamp();
            frame();
            time = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        Array.Sort(times);
        return times[frames / 2];
    }
}
