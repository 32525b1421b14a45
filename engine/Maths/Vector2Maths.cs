namespace Vantorel.Engine;

/// <summary>What games need of <see cref="Vector2"/>, by the same rules as <see cref="Vector3Maths"/>.</summary>
public static class Vector2Maths
{
    private const float Tiny = Vector3Maths.Tiny;

    extension(Vector2 v)
    {
        public static Vector2 Up => new(0f, 1f);
        public static Vector2 Down => new(0f, -1f);
        public static Vector2 Right => new(1f, 0f);
        public static Vector2 Left => new(-1f, 0f);

        /// <summary>The direction alone; zero for a tiny vector.</summary>
        public Vector2 Normalized => v.Length() is > Tiny and var length ? v / length : Vector2.Zero;

        /// <summary>False if either part is NaN or infinite.</summary>
        public bool IsFinite() => float.IsFinite(v.X) && float.IsFinite(v.Y);

        public bool IsNearZero => v.LengthSquared() < Tiny * Tiny;

        /// <summary>Turned a quarter anticlockwise.</summary>
        public Vector2 Perpendicular => new(-v.Y, v.X);

        /// <summary>Standing in the plane z = 0.</summary>
        public Vector3 XY0 => new(v.X, v.Y, 0f);

        /// <summary>Lying on the ground, y = 0.</summary>
        public Vector3 X0Y => new(v.X, 0f, v.Y);

        public bool IsNear(Vector2 other, float tolerance = Tiny) => Vector2.DistanceSquared(v, other) < tolerance * tolerance;

        public Vector2 WithX(float x) => new(x, v.Y);

        public Vector2 WithY(float y) => new(v.X, y);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector2 ClampLength(float max) => v.LengthSquared() > max * max ? v * (max / v.Length()) : v;

        /// <summary>Turned anticlockwise.</summary>
        public Vector2 Rotated(float degrees)
        {
            var (sin, cos) = MathF.SinCos(Scalar.Radians(degrees));
            return v * cos + v.Perpendicular * sin;
        }

        /// <summary>Linear interpolation that stops at its ends.</summary>
        public static Vector2 Mix(Vector2 from, Vector2 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector2 MixUnclamped(Vector2 from, Vector2 to, float t) => from + (to - from) * t;

        /// <summary>The angle between two directions, positive anticlockwise.</summary>
        public static float SignedAngle(Vector2 from, Vector2 to) => Vector3.SignedAngle(from.XY0, to.XY0, Vector3.Forward);

        public static Vector2 MoveTowards(Vector2 current, Vector2 target, float maxStep) =>
            Vector3.MoveTowards(current.XY0, target.XY0, maxStep).XY;
    }
}
