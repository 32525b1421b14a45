using System.Diagnostics;
using Vantorel.Desktop;

namespace Vantorel.Playtest;

/// <summary>Measures a game's frames while its autopilot plays. The autopilot's own work is left out.</summary>
/// <param name="graphics">With a window, only a sample of the frames is drawn, and only those are measured.</param>
internal sealed class FrameMeter(WindowGraphics? graphics) : Onlooker
{
    private const int FramesPerSample = 30;

    /// <summary>The first frame drawn after a gap catches up on all that changed in the gap, so the second is measured.</summary>
    private const int DrawnFramesPerSample = 2;

    private readonly List<double> _milliseconds = [];
    private readonly List<double> _bytes = [];
    private int _framesPlayed;

    public override IGraphicsPort? Graphics => graphics;

    public double MedianMs => Percentile(_milliseconds, 0.5);

    public double P99Ms => Percentile(_milliseconds, 0.99);

    public double MedianBytes => Percentile(_bytes, 0.5);

    /// <summary>The slowest frame on the way into any level, which is one that built a level.</summary>
    public double SetupMs { get; private set; }

    /// <summary>Full collections inside levels.</summary>
    public int FullCollections { get; private set; }

    public override void RunFrame(HeadlessGame game, PlayMoment moment)
    {
        var isPlaying = moment == PlayMoment.Playing;
        var placeInSample = isPlaying ? _framesPlayed++ % FramesPerSample : FramesPerSample;
        var isMeasured = graphics is null ? isPlaying : placeInSample == DrawnFramesPerSample - 1;
        graphics?.WantsFrame = placeInSample < DrawnFramesPerSample;
        App.WaitsForDisplay = false;

        var (collections, bytes) = (GC.CollectionCount(GC.MaxGeneration), GC.GetAllocatedBytesForCurrentThread());
        var start = Stopwatch.GetTimestamp();
        game.Step();
        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;

        if (moment == PlayMoment.Starting)
            SetupMs = Math.Max(SetupMs, milliseconds);
        if (isPlaying)
            FullCollections += GC.CollectionCount(GC.MaxGeneration) - collections;
        if (!isMeasured)
            return;
        _milliseconds.Add(milliseconds);
        _bytes.Add(bytes);
    }

    private static double Percentile(List<double> values, double share) =>
        values.Order().ElementAtOrDefault((int)(values.Count * share));
}
