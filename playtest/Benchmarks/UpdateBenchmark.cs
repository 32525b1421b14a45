namespace Vantorel.Playtest;

/// <summary>Frame hooks of many components, against a plain loop of the same virtual calls.</summary>
public sealed class UpdateBenchmark : EngineBenchmark
{
    private const int Components = 10_000;
    private const int Frames = 500;

    public override double Budget => 3;

    protected override double TimeEngine()
    {
        using var game = new HeadlessGame();
        CreateCounters();
        return MedianMs(game, Frames);
    }

    protected override double TimeBaseline()
    {
        using var game = new HeadlessGame();
        var counters = CreateCounters();
        return MedianMs(CallEach, Frames);

        void CallEach()
        {
            foreach (var counter in counters)
                counter.Call();
        }
    }

    /// <summary>Two kinds, so that the runtime cannot turn the virtual call into a direct one.</summary>
    private static Counter[] CreateCounters() =>
    [
        .. Enumerable.Range(0, Components)
            .Select(index => Scene.Create("Counter").Add<Counter>(index % 2 == 0 ? new Rising() : new Falling())),
    ];

    private abstract class Counter : Component
    {
        protected float Value { get; set; }

        public void Call() => EachFrame();
    }

    private sealed class Rising : Counter
    {
        protected override void EachFrame() => Value += Clock.Delta;
    }

    private sealed class Falling : Counter
    {
        protected override void EachFrame() => Value -= Clock.Delta;
    }
}
