/// <summary>Lays a line between two transforms, bent by a curve.</summary>
public class SetLineRendererByCurve : Component
{
    public Curve Curve = Curve.Ease();
    public LineRenderer LineRenderer = null!;
    public Transform? Start;
    public Transform? End;
    public int PointCount = 50;

    /// <summary>How far both ends are pulled towards each other.</summary>
    public float OffsetToCenter = 0.1f;

    public Vector3 CurveOffset = new(0f, 0.5f, 0f);
    public Vector3 CurveVector = new(0f, 0.25f, 0f);

    public void Generate()
    {
        // Without both ends the line keeps the points it has.
        if (!Start.Exists() || !End.Exists())
        {
            return;
        }

        // For ends at x = 0 and x = 2, a pull of 0.1 makes the line run from 0.1 to 1.9.
        Vector3 inset = (End.Position - Start.Position).Normalized * OffsetToCenter;
        LineRenderer.PointCount = PointCount;
        for (int i = 0; i < PointCount; i++)
        {
            float t = Spacing.Fraction(i, PointCount);
            Vector3 straight = Vector3.Mix(Start.Position + inset, End.Position - inset, t);
            // CurveOffset shifts the whole line, while CurveVector follows the curve: by default a
            // point is raised by 0.5 where the curve gives 0 and by 0.75 where it gives 1.
            LineRenderer.Points[i] = straight + CurveOffset + CurveVector * Curve.Evaluate(t);
        }
    }

    protected override void WhenAdded() => LineRenderer ??= Owner.Get<LineRenderer>()!;
}
