/// <summary>One ring of evenly spaced panes. A count of 0 or less makes none.</summary>
/// <param name="Height">Above the ring centre.</param>
/// <param name="AngleOffset">Where the first pane stands, in degrees from +x towards +z.</param>
public readonly record struct GlassSpawnData(float Radius, float Height, int GlassCount, float AngleOffset = 0)
{
    private const float GizmoRadius = 0.25f;
    private const float GizmoHeight = 0.75f;
    private const int GizmoSides = 16;

    public float RadiansOf(int pane) => Scalar.Radians(360f / GlassCount * pane + AngleOffset);

    /// <summary>Where a pane stands, seen from the ring centre.</summary>
    public Vector3 OffsetOf(int pane)
    {
        var (sin, cos) = MathF.SinCos(RadiansOf(pane));
        return new(Radius * cos, Height, Radius * sin);
    }

    public void DrawGizmos(Vector3 ringCenter)
    {
        for (var pane = 0; pane < GlassCount; pane++)
        {
            var middle = ringCenter + OffsetOf(pane) + Vector3.Up * (GizmoHeight / 2);
            GizmoUtilityHyp.DrawCylinderY(middle, GizmoRadius, GizmoHeight, GizmoSides);
        }
    }
}
