/// <summary>Lays a line clockwise round a rectangle with rounded corners in the XY plane, from the middle of its top.</summary>
public class LineRendererRoundedRectangleController : Component
{
    /// <summary>
    /// The signs that turn the top right corner's centre into each of the four, clockwise.
    /// </summary>
    private static readonly Vector2[] Corners = [new(1f, 1f), new(1f, -1f), new(-1f, -1f), new(-1f, 1f)];

    public LineRenderer LR = null!;
    public Vector2 Size = new(3f, 2f);
    public float EdgeRadius = 0.25f;
    public int EdgePoints = 15;

    public void Apply()
    {
        int perCorner = Math.Max(EdgePoints, 0);
        // By default (1.5, 1) less 0.25 each way, which is (1.25, 0.75).
        Vector2 toCornerCentre = Size / 2f - new Vector2(EdgeRadius);
        // Set before the points are written by index. The three extra points are the top's middle,
        // stored first and last to close the line, and the end of the top edge.
        LR.PointCount = Corners.Length * perCorner + 3;
        LR.Points[0] = LR.Points[^1] = new Vector3(0f, Size.Y / 2f, 0f);
        LR.Points[1] = new Vector3(toCornerCentre.X, Size.Y / 2f, 0f);
        for (int i = 0; i < Corners.Length; i++)
        {
            // Corner 0 turns from 90 to 0 degrees, corner 1 from 0 to -90. With 15 points each,
            // they begin at 2, 17, 32 and 47, which leaves 62 for the closing point.
            AddCorner(LR, 2 + i * perCorner, (toCornerCentre * Corners[i]).XY0, EdgeRadius, perCorner, 90f - 90f * i, -90f * i);
        }
    }

    public void AddCorner(
        LineRenderer lr, int startIndex, Vector3 position, float radius, int edgePoints, float startAngle, float endAngle)
    {
        for (int i = 0; i < edgePoints; i++)
        {
            float angle = Scalar.Mix(startAngle, endAngle, Spacing.Fraction(i, edgePoints));
            lr.Points[startIndex + i] = position + radius * MeshWriting.OnCircle(angle).XY0;
        }
    }

    protected override void WhenAdded() => LR ??= Owner.Get<LineRenderer>()!;
}
