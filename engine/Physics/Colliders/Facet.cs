namespace Vantorel.Engine;

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Facet(Vector3 A, Vector3 B, Vector3 C)
{
    /// <summary>Out of the front, and twice as long as the area is large.</summary>
    public Vector3 Span => Vector3.Cross(B - A, C - A);

    /// <summary>How much of each corner makes up the point of the triangle's plane nearest to this one.</summary>
    public Vector3 WeightsOf(Vector3 point)
    {
        var span = Span;
        if (span.LengthSquared() == 0f)
            return Vector3.Right;
        var a = Vector3.Dot(Vector3.Cross(B - point, C - point), span) / span.LengthSquared();
        var b = Vector3.Dot(Vector3.Cross(C - point, A - point), span) / span.LengthSquared();
        return new Vector3(a, b, 1f - a - b);
    }

    public Vector3 ClosestPoint(Vector3 point)
    {
        var weights = WeightsOf(point);
        if (Vector3.GreaterThanOrEqualAll(weights, Vector3.Zero))
            return A * weights.X + B * weights.Y + C * weights.Z;
        return Nearer(Nearer(OnEdge(A, B), OnEdge(B, C)), OnEdge(C, A));

        Vector3 OnEdge(Vector3 from, Vector3 to) =>
            Vector3.Mix(from, to, Vector3.Dot(point - from, to - from) / (to - from).LengthSquared());

        Vector3 Nearer(Vector3 x, Vector3 y) => Vector3.DistanceSquared(x, point) <= Vector3.DistanceSquared(y, point) ? x : y;
    }
}
