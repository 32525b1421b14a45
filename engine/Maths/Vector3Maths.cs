namespace Vantorel.Engine;

/// <summary>What games need of <see cref="Vector3"/>. Zero and parallel directions never give NaN.</summary>
public static class Vector3Maths
{
    /// <summary>Vectors no longer than this have no direction, and points no further apart are the same.</summary>
    internal const float Tiny = 1e-5f;

    extension(Vector3 v)
    {
        public static Vector3 Up => new(0f, 1f, 0f);
        public static Vector3 Down => new(0f, -1f, 0f);
        public static Vector3 Right => new(1f, 0f, 0f);
        public static Vector3 Left => new(-1f, 0f, 0f);
        public static Vector3 Forward => new(0f, 0f, 1f);
        public static Vector3 Back => new(0f, 0f, -1f);

        /// <summary>The direction alone; zero for a tiny vector.</summary>
        public Vector3 Normalized => v.Length() is > Tiny and var length ? v / length : Vector3.Zero;

        /// <summary>False if any part is NaN or infinite.</summary>
        public bool IsFinite() => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public bool IsNearZero => v.LengthSquared() < Tiny * Tiny;

        public Vector2 XY => new(v.X, v.Y);

        public Vector2 XZ => new(v.X, v.Z);

        public float LargestPart => MathF.Max(v.X, MathF.Max(v.Y, v.Z));

        /// <summary>Some unit vector at right angles to this one.</summary>
        public Vector3 Perpendicular
        {
            get
            {
                var across = Vector3.Cross(v.Normalized, Vector3.Forward).Normalized;
                return across.IsNearZero ? Vector3.Up : across;
            }
        }

        public bool IsNear(Vector3 other, float tolerance = Tiny) => Vector3.DistanceSquared(v, other) < tolerance * tolerance;

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        public Vector3 ClampLength(float max) => v.LengthSquared() > max * max ? v * (max / v.Length()) : v;

        /// <summary>The part of this vector that lies along a direction of any length.</summary>
        public Vector3 ProjectOn(Vector3 direction) =>
            direction.IsNearZero ? Vector3.Zero : direction * (Vector3.Dot(v, direction) / direction.LengthSquared());

        public Vector3 ProjectOnPlane(Vector3 normal) => v - v.ProjectOn(normal);

        /// <summary>Linear interpolation that stops at its ends.</summary>
        public static Vector3 Mix(Vector3 from, Vector3 to, float t) => from + (to - from) * Scalar.Clamp01(t);

        public static Vector3 MixUnclamped(Vector3 from, Vector3 to, float t) => from + (to - from) * t;

        /// <summary>Turns the direction at an even rate and mixes the length.</summary>
        public static Vector3 MixSpherical(Vector3 from, Vector3 to, float t)
        {
            if (from.IsNearZero || to.IsNearZero)
                return Vector3.Mix(from, to, t);
            var turn = Quaternion.Around(TurningAxis(from, to), Vector3.Angle(from, to) * Scalar.Clamp01(t));
            return turn * from.Normalized * Scalar.Mix(from.Length(), to.Length(), t);
        }

        /// <summary>Degrees between two directions, in [0, 180]; 0 if either is zero.</summary>
        public static float Angle(Vector3 from, Vector3 to)
        {
            from = from.Normalized;
            to = to.Normalized;
            if (from.IsNearZero || to.IsNearZero)
                return 0f;
            return Scalar.Degrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)));
        }

        /// <summary>The angle between two directions, negative if the turn runs against the axis.</summary>
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Vector3.Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        /// <summary>Steps towards the target without passing it.</summary>
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep)
        {
            var distance = Vector3.Distance(current, target);
            return distance <= maxStep || distance == 0f ? target : current + (target - current) / distance * maxStep;
        }

        /// <summary>Turns towards the target's direction and stretches towards its length, each by a limited amount.</summary>
        public static Vector3 TurnTowards(Vector3 current, Vector3 target, float maxDegrees, float maxLengthChange = 0f)
        {
            if (current.IsNearZero || target.IsNearZero)
                return Vector3.MoveTowards(current, target, maxLengthChange);
            var turn = Quaternion.Around(TurningAxis(current, target), MathF.Min(Vector3.Angle(current, target), maxDegrees));
            return turn * current.Normalized * Scalar.MoveTowards(current.Length(), target.Length(), maxLengthChange);
        }

        /// <inheritdoc cref="Scalar.SmoothTowards"/>
        public static Vector3 SmoothTowards(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime,
            float maxSpeed = float.PositiveInfinity)
        {
            if (deltaTime <= 0f)
                return current;
            var (stiffness, decay, reach) = Scalar.Spring(smoothTime, deltaTime, maxSpeed);
            var offset = (current - target).ClampLength(reach);
            var push = (velocity + stiffness * offset) * deltaTime;
            velocity = (velocity - stiffness * push) * decay;
            var next = current - offset + (offset + push) * decay;
            if (Vector3.Dot(target - current, next - target) <= 0f && next != target)
                return next;
            velocity = Vector3.Zero;
            return target;
        }
    }

    /// <summary>The axis of the shortest turn between two directions; any that serves if they are parallel.</summary>
    internal static Vector3 TurningAxis(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized, to.Normalized).Normalized;
        if (!axis.IsNearZero)
            return axis;

        // Turning about the vertical keeps something that reverses its heading upright.
        var upright = Vector3.Up.ProjectOnPlane(from).Normalized;
        return upright.IsNearZero ? Vector3.Right : upright;
    }
}
