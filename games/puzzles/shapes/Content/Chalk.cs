namespace Vantorel.Games.Doodling;

/// <summary>Shows the strokes of the input on the board that this object lies on.</summary>
public sealed class Chalk : Component
{
    private const int PointsBetweenSparkles = 5;

    private static readonly Cue Sparkle =
        new(Sounds.Step, Bursts.Sparkle(Palette.Yellow, 0.5f) with { Count = 3 }) { Volume = 0.4f };

    public ShapeRecognizeInputController Strokes = null!;

    /// <summary>One for each stroke of a shape.</summary>
    public List<LineRenderer> Lines = [];

    public void AddPoint(Vector3 screenPoint)
    {
        var ray = Strokes.TriggerAreaCamera.RayThrough(screenPoint.XY);
        Plane.Through(Owner.Transform.Position, Vector3.Back).IsHitBy(ray, out var distance);
        var points = Lines[Strokes.CurrentStrokeCount].Points;
        if (Strokes.CurrentPointList.Count == 1)
            points.Clear();
        if (points.Count % PointsBetweenSparkles == 0)
            Sparkle.Play(ray.PointAt(distance));
        points.Add(ray.PointAt(distance));
    }

    public void Wipe()
    {
        foreach (var line in Lines)
            line.Points.Clear();
    }
}
