/// <summary>Debug outlines. A circle's first and last points coincide, so it has one edge fewer than its sides.</summary>
public static class GizmoUtilityHyp
{
    private const int DefaultSides = 16;

    public static void DrawCircleY(Vector3 centre, float radius, int sides = DefaultSides)
    {
        for (var i = 1; i < sides; i++)
            Gizmos.Line(centre + radius * Spoke(i - 1, sides).X0Y, centre + radius * Spoke(i, sides).X0Y);
    }

    public static void DrawCircleXY(Vector3 centre, float radius, int sides = DefaultSides)
    {
        for (var i = 1; i < sides; i++)
            Gizmos.Line(centre + radius * Spoke(i - 1, sides).XY0, centre + radius * Spoke(i, sides).XY0);
    }

    public static void DrawCylinderY(Vector3 centre, float radius, float height, int sides = DefaultSides)
    {
        var top = centre + Vector3.Up * (height / 2f);
        var bottom = centre - Vector3.Up * (height / 2f);
        DrawCircleY(top, radius, sides);
        DrawCircleY(bottom, radius, sides);
        for (var i = 0; i < sides; i++)
        {
            var offset = radius * Spoke(i, sides).X0Y;
            Gizmos.Line(bottom + offset, top + offset);
        }
    }

    /// <summary>A line in the XY plane, at an angle from +x.</summary>
    public static void DrawLine(Vector3 position, float degrees, float length = 1f) =>
        Gizmos.Line(position, position + length * Vector2.Right.Rotated(degrees).XY0);

    private static Vector2 Spoke(int index, int sides) => Vector2.Right.Rotated(index * 360f / Math.Max(1, sides - 1));
}
