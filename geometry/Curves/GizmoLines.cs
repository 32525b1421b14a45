/// <summary>Gizmo drawing that leaves the drawing colour as it found it.</summary>
internal static class GizmoLines
{
    /// <summary>The least step of t that a component draws its curve with.</summary>
    public const float FinestSampleRate = 0.001f;

    private const float PinHeight = 10f;

    /// <summary>0, rate, twice the rate and so on, for as long as a condition holds.</summary>
    public static IEnumerable<float> Steps(float rate, Func<float, bool> holds) =>
        Enumerable.Range(0, int.MaxValue).Select(i => i * rate).TakeWhile(holds);

    public static void Polyline(IEnumerable<Vector3> points, Color color)
    {
        Vector3? previous = null;
        foreach (Vector3 point in points)
        {
            if (previous is { } from)
            {
                Ray(from, point - from, color);
            }

            previous = point;
        }
    }

    public static void Ray(Vector3 from, Vector3 offset, Color color) => InColor(color, () => Gizmos.Line(from, from + offset));

    public static void WireSphere(Vector3 centre, float radius, Color color) =>
        InColor(color, () => Gizmos.WireSphere(centre, radius));

    public static void WireBox(Vector3 centre, Vector3 size, Color color) => InColor(color, () => Gizmos.WireBox(centre, size));

    /// <summary>Marks a point with a white ball on a tall stalk.</summary>
    public static void Pin(Vector3 point)
    {
        WireSphere(point + Vector3.Up * PinHeight, 1f, Color.White);
        Ray(point, Vector3.Up * PinHeight, Color.White);
    }

    public static void InColor(Color color, Action draw)
    {
        Color previous = Gizmos.Color;
        Gizmos.Color = color;
        draw();
        Gizmos.Color = previous;
    }

    public static bool AreAllPresent(IReadOnlyList<Transform>? points, int least) =>
        points is not null && points.Count >= least && points.All(point => point.Exists());
}
