namespace Vantorel.Engine;

/// <summary>A box along the axes.</summary>
public record struct Bounds(Vector3 Center, Vector3 Size)
{
    /// <summary>Half the size.</summary>
    public readonly Vector3 Extents => Size * 0.5f;

    public readonly Vector3 Min => Center - Extents;

    public readonly Vector3 Max => Center + Extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>The smallest box around some points; an empty one at the origin around none.</summary>
    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }

        return FromMinMax(min, max);
    }

    public readonly Bounds Including(Vector3 point) => FromMinMax(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public readonly Bounds Including(Bounds other) => FromMinMax(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    /// <summary>Grown by a margin on every side.</summary>
    public readonly Bounds Expanded(float margin) => new(Center, Size + new Vector3(2f * margin));

    public readonly bool Contains(Vector3 point) => Vector3.LessThanOrEqualAll(Vector3.Abs(point - Center), Extents);

    public readonly Vector3 ClosestPoint(Vector3 point) => Vector3.Min(Vector3.Max(point, Min), Max);

    /// <summary>The smallest box along the axes that holds this one after a transformation.</summary>
    public readonly Bounds Transformed(in Matrix4x4 matrix)
    {
        var size = Vector4.Abs(matrix.X) * Size.X + Vector4.Abs(matrix.Y) * Size.Y + Vector4.Abs(matrix.Z) * Size.Z;
        return new Bounds(Vector3.Transform(Center, matrix), size.XYZ);
    }

    /// <summary>The distance is 0 for a ray that starts inside.</summary>
    public readonly bool IsHitBy(Ray ray, out float distance)
    {
        Vector3 toMin = Min - ray.Origin, toMax = Max - ray.Origin;
        var exit = float.PositiveInfinity;
        distance = 0f;
        for (var axis = 0; axis < 3; axis++)
        {
            var step = ray.Direction[axis];
            if (step != 0f)
            {
                distance = MathF.Max(distance, MathF.Min(toMin[axis] / step, toMax[axis] / step));
                exit = MathF.Min(exit, MathF.Max(toMin[axis] / step, toMax[axis] / step));
            }
            else if (toMin[axis] > 0f || toMax[axis] < 0f)
            {
                return false;
            }
        }

        return distance <= exit;
    }

    public override readonly string ToString() => FormattableString.Invariant($"{Size} at {Center}");
}
