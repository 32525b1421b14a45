namespace Vantorel.Engine;

/// <summary>Distances and ray hits for <see cref="Plane"/>.</summary>
public static class PlaneMaths
{
    private const float ParallelDot = 1e-7f;

    extension(Plane plane)
    {
        /// <summary>The plane through a point, with a normal of any length.</summary>
        public static Plane Through(Vector3 point, Vector3 normal) =>
            new(normal.Normalized, -Vector3.Dot(normal.Normalized, point));

        /// <summary>Positive on the side that the normal points to.</summary>
        public float DistanceTo(Vector3 point) => Plane.DotCoordinate(plane, point);

        /// <summary>False for a parallel ray (distance 0) and for one that points away (a negative distance).</summary>
        public bool IsHitBy(Ray ray, out float distance)
        {
            var approach = Vector3.Dot(ray.Direction, plane.Normal);
            distance = MathF.Abs(approach) < ParallelDot ? 0f : -plane.DistanceTo(ray.Origin) / approach;
            return distance > 0f;
        }
    }
}
