namespace Vantorel.Kit;

/// <summary>The part of the ground plan that scenery keeps clear of. Heights do not count. Join several with <c>+</c>.</summary>
public sealed class PlayArea : Asset
{
    /// <summary>Units that stay clear before a road's start and after its end, for the camera and the run-out.</summary>
    private const float RunOut = 14;

    private readonly Rect[] _boxes;
    private readonly Stretch[] _stretches;

    private PlayArea(Rect[] boxes, Stretch[] stretches) => (_boxes, _stretches) = (boxes, stretches);

    public static PlayArea operator +(PlayArea a, PlayArea b) =>
        new([.. a._boxes, .. b._boxes], [.. a._stretches, .. b._stretches]);

    public static PlayArea Box(float width, float length, Vector3 center = default) =>
        new([Rect.FromCenter(center.XZ, new Vector2(width, length))], []);

    public static PlayArea Circle(float radius, Vector3 center = default) => new([], [new(center.XZ, center.XZ, radius)]);

    /// <summary>A straight road from the origin along +z, by default without an end.</summary>
    public static PlayArea Lane(float width, float length = 10_000) => Road(width, [Vector3.Zero, Vector3.Forward * length]);

    /// <summary>A road through two or more points.</summary>
    public static PlayArea Road(float width, IEnumerable<Vector3> points)
    {
        List<Vector2> plan = [.. points.Select(point => point.XZ)];
        if (plan.Count < 2)
            throw new ArgumentException("A road needs at least two points.", nameof(points));
        plan.Insert(0, plan[0] + (plan[0] - plan[1]).Normalized * RunOut);
        plan.Add(plan[^1] + (plan[^1] - plan[^2]).Normalized * RunOut);
        return new([], [.. plan.Zip(plan.Skip(1), (from, to) => new Stretch(from, to, width / 2))]);
    }

    /// <summary>How far a point of the ground plan lies outside; 0 inside.</summary>
    public float DistanceTo(Vector2 point)
    {
        var nearest = float.MaxValue;
        foreach (var box in _boxes)
            nearest = MathF.Min(nearest, Vector2.Distance(point, Vector2.Clamp(point, box.Min, box.Max)));
        foreach (var stretch in _stretches)
            nearest = MathF.Min(nearest, stretch.DistanceTo(point));
        return MathF.Max(nearest, 0);
    }

    private readonly record struct Stretch(Vector2 From, Vector2 To, float Radius)
    {
        public float DistanceTo(Vector2 point)
        {
            var way = To - From;
            var along = way.IsNearZero ? 0 : Vector2.Dot(point - From, way) / way.LengthSquared();
            return Vector2.Distance(point, Vector2.Mix(From, To, along)) - Radius;
        }
    }
}
