/// <summary>An outline in the XY plane: an editable curve stretched over a box of offsets from a transform.</summary>
public class AnimationCurveSegment : Component
{
    public Transform MyTransform = null!;
    public Curve Curve = new();
    public int SampleCount = 100;
    public float LeftOffsetX;
    public float RightOffsetX = 10f;
    public float UpOffsetY = 10f;
    public float DownOffsetY;
    public bool DrawGizmos = true;
    public float GizmoSampleRate = 0.02f;
    public float GizmoCurveT;
    public Color GizmoCurveColor = Color.Red;

    /// <summary>
    /// X goes evenly from left to right with t, while the curve's value picks Y between down and
    /// up. With the default offsets, t 0.5 and a curve value of 0.2 give an offset of (5, 2). Only
    /// the transform's position counts, not its rotation or scale.
    /// </summary>
    public Vector3 TtoPosition(float t) => MyTransform.Position
        + new Vector3(Scalar.Mix(LeftOffsetX, RightOffsetX, t), Scalar.Mix(DownOffsetY, UpOffsetY, Curve.Evaluate(t)), 0f);

    /// <summary>
    /// A count of zero or less gives an empty list, where Range would throw on a negative one.
    /// </summary>
    public List<Vector2> GetPoints() =>
        [.. Enumerable.Range(0, Math.Max(SampleCount, 0)).Select(i => TtoPosition(Spacing.Fraction(i, SampleCount)).XY)];

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenDrawingGizmos()
    {
        if (!DrawGizmos || !MyTransform.Exists() || Curve is null)
        {
            return;
        }

        GizmoSampleRate = MathF.Max(GizmoSampleRate, GizmoLines.FinestSampleRate);
        // The added 1 closes the outline at its right end when the rate does not divide evenly:
        // 0.3 gives 0, 0.3, 0.6, 0.9 and then 1.
        Vector3[] points = [.. GizmoLines.Steps(GizmoSampleRate, t => t <= 1f).Append(1f).Select(TtoPosition)];
        GizmoLines.Polyline(points.Take(2), GizmoCurveColor);
        GizmoLines.Polyline(points.Skip(1), Color.Red);
        GizmoLines.Pin(TtoPosition(GizmoCurveT));
    }
}
