/*
 * Measures whether the cost of a frame grows in step with the number of moving objects: both
 * timings run the same headless scene of drifting boxes, once with 40,000 and once with 4,000.
 */
namespace Vantorel.Playtest;

/// <summary>A frame of many moving objects, against a frame of a tenth as many counted ten times.</summary>
public sealed class ScalingBenchmark : EngineBenchmark
{
    private const int Many = 40_000;
    private const int Few = 4_000;
    private const int Frames = 100;

    public override double Budget => 2;

    protected override double TimeEngine() => TimeMoving(Many);

    /// <summary>
    /// The median for 4,000 objects counts ten times, so a cost in proportion to the number of
    /// objects gives a ratio near 1.
    /// </summary>
    protected override double TimeBaseline() => TimeMoving(Few) * Many / Few;

    private static double TimeMoving(int count)
    {
        using var game = new HeadlessGame();
        Scene.Create("Camera", new Camera());
        var template = Template("Drifter").With(Look(Shapes.Box(), Color.White), new Drifter());
        for (var i = 0; i < count; i++)
            Scene.Copy(template, Dice.InSphere * 50, Dice.Rotation);
        return MedianMs(game, Frames);
    }

    private sealed class Drifter : Component
    {
        protected override void EachFrame() => Owner.Transform.Position += Owner.Transform.Forward * Clock.Delta;
    }
}
