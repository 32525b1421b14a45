/*
 * Finds the chalk once the scene has settled, then draws each stroke of one listed shape around
 * that spot as a drag of its own.
 */
using Vantorel.Games.Doodling;

namespace Vantorel.Playtest;

/// <summary>Draws a shape from the cards, a little askew; another one in each round.</summary>
public sealed class ShapesAutopilot : Autopilot
{
    private const float Size = 1.3f;
    private const float TiltDegrees = 3;
    private const float StrokeSeconds = 1.2f;

    public override bool CanBeLost => false;

    public override int? LevelCount => Doodle.All.Count;

    protected override void Play()
    {
        WaitSeconds(0.3f);
        var middle = Scene.Find<Chalk>()!.Owner.Transform.Position;
        // Level 1 takes entry 0, and a level past the last shape wraps round to the first.
        foreach (var stroke in Doodle.All[(Level - 1) % Doodle.All.Count].Strokes)
            Drag([.. stroke.Select(point => OnScreen(middle + point.Rotated(TiltDegrees).XY0 * Size))], StrokeSeconds);
    }
}
