namespace Vantorel.Games;

/// <summary>
/// The line of a curve level's road, told as a driver would: <c>new Course().Straight(30).Bend(45, radius: 40)</c>. It starts at
/// the origin along +z. Its segments run at an even speed, so a curve parameter is also a fraction of the length.
/// </summary>
public sealed class Course
{
    private const float WidestArcDegrees = 60f;
    private const int SamplesPerSegment = 16;

    private readonly List<Stretch> _stretches = [];
    private float _heading;

    /// <summary>Measured on the level: climbs add a little to the true length.</summary>
    public float Length { get; private set; }

    public Vector3 End { get; private set; }

    /// <param name="rise">How much higher it ends. It starts and ends level.</param>
    public Course Straight(float length, float rise = 0f) =>
        Add(length, length / 3f, Direction(_heading) * length + Vector3.Up * rise, turn: 0f);

    /// <param name="degrees">Positive to the right.</param>
    public Course Bend(float degrees, float radius)
    {
        var arcs = Scalar.CeilToInt(MathF.Abs(degrees) / WidestArcDegrees);
        for (var i = 0; i < arcs; i++)
        {
            var turn = degrees / arcs;
            var angle = Scalar.Radians(MathF.Abs(turn));
            var chord = Direction(_heading + turn / 2f) * (2f * radius * MathF.Sin(angle / 2f));
            Add(radius * angle, 4f / 3f * MathF.Tan(angle / 4f) * radius, chord, turn);
        }
        return this;
    }

    /// <summary>A bend and its opposite, which shift the road sideways and leave its heading as it was.</summary>
    public Course Swerve(float degrees, float radius) => Bend(degrees, radius).Bend(-degrees, radius);

    /// <summary>The place at a distance along the road and x to its right. Beyond either end the road goes straight on.</summary>
    public (Vector3 Position, Quaternion Rotation) PoseAt(float distance, float x = 0f)
    {
        var stretch = _stretches[Math.Max(0, _stretches.FindLastIndex(each => each.Start <= distance))];
        var along = Scalar.Clamp(distance - stretch.Start, 0f, stretch.Length);
        var centre = CurveUtilityHyp.BezierCubicFrom4Array(out var forward, stretch.Points, along / stretch.Length);
        var rotation = Quaternion.Facing(forward);
        return (centre + rotation * new Vector3(x, 0f, distance - stretch.Start - along), rotation);
    }

    /// <summary>
    /// The path that layouts and movers follow, with its start and end marks. Its own flat mesh is hidden, for a deck to stand
    /// in for it.
    /// </summary>
    public SceneObject ToPath() => Path(_stretches.Select(stretch => stretch.Points));

    /// <summary>A path through any chain of segments, each of four points: start, two handles, end.</summary>
    public static SceneObject Path(IEnumerable<Vector3[]> segments)
    {
        var path = Node("Path").With(
            new MeshRenderer { Enabled = false }.As(out var surface),
            Node("Start").As(out var start),
            Node("End").As(out var end),
            Bundle(segments.Select(Segment)));
        return path.With(new BezierSegment3DMeshGenerator
        {
            BezierSegmentList = path.GetAllInChildren<BezierSegment>(includeInactive: true),
            MeshFilter = surface, StartTransform = start.Transform, EndTransform = end.Transform, PointCount = SamplesPerSegment,
        });
    }

    private static SceneObject Segment(Vector3[] points)
    {
        var segment = Node("Segment").With(Bundle(points.Select(point => Node("Point").At(point))));
        return segment.With(new BezierSegment { SegmentPoints = [.. segment.Transform.Children] });
    }

    private static Vector3 Direction(float heading) => Quaternion.FromEuler(0f, heading, 0f) * Vector3.Forward;

    private Course Add(float length, float handle, Vector3 offset, float turn)
    {
        var (from, to) = (End, End + offset);
        Vector3[] points = [from, from + Direction(_heading) * handle, to - Direction(_heading + turn) * handle, to];
        _stretches.Add(new Stretch(Length, length, points));
        (Length, End, _heading) = (Length + length, to, _heading + turn);
        return this;
    }

    private sealed record Stretch(float Start, float Length, Vector3[] Points);
}
