namespace Vantorel.Engine;

/// <summary>
/// Rotations in a left-handed frame, in degrees. Euler angles apply roll (z), then pitch (x), then yaw (y).
/// <c>rotation * delta</c> turns about the object's own axes, <c>delta * rotation</c> about the world's.
/// </summary>
public static class QuaternionMaths
{
    private const float SameRotationDot = 1f - 1e-6f;
    private const double GimbalLockCosine = 1e-4;

    // Rounding leaves an angle of zero slightly negative, and that must not read back as 359.99999.
    private const float RoundingDegrees = 1e-4f;

    extension(Quaternion q)
    {
        /// <summary>Of unit length; the identity for a zero quaternion.</summary>
        public Quaternion Normalized =>
            q.Length() is > Vector3Maths.Tiny and var length ? q * (1f / length) : Quaternion.Identity;

        /// <summary>The rotation that undoes this one.</summary>
        public Quaternion Inverted => Quaternion.Conjugate(q);

        public bool IsFinite() => float.IsFinite(q.LengthSquared());

        /// <summary>Pitch, yaw and roll, each in [0, 360). Straight up or down, the roll is counted as yaw.</summary>
        public Vector3 Euler
        {
            get
            {
                var unit = q.Normalized;
                double x = unit.X, y = unit.Y, z = unit.Z, w = unit.W;
                var sinPitch = 2 * (w * x - y * z);
                var sinRoll = 2 * (w * z + x * y);
                var cosRoll = w * w - x * x + y * y - z * z;
                var cosPitch = Math.Sqrt(sinRoll * sinRoll + cosRoll * cosRoll);
                var pitch = FullTurnDegrees(sinPitch, cosPitch);
                if (cosPitch < GimbalLockCosine)
                    return new Vector3(pitch, FullTurnDegrees(2 * (w * y - x * z), w * w + x * x - y * y - z * z), 0f);
                var yaw = FullTurnDegrees(2 * (w * y + x * z), w * w - x * x - y * y + z * z);
                return new Vector3(pitch, yaw, FullTurnDegrees(sinRoll, cosRoll));
            }
        }

        /// <summary>Whether two rotations are the same to within about a sixth of a degree.</summary>
        public bool IsNear(Quaternion other) => MathF.Abs(Quaternion.Dot(q, other)) > SameRotationDot;

        /// <summary>This rotation as one turn of 0 to 180 degrees about a unit axis.</summary>
        public (Vector3 Axis, float Degrees) ToAxisAngle()
        {
            var axis = new Vector3(q.X, q.Y, q.Z) * Scalar.Sign(q.W);
            var sine = axis.Length();
            return sine > 0f ? (axis / sine, Scalar.Degrees(2f * MathF.Atan2(sine, MathF.Abs(q.W)))) : (Vector3.Right, 0f);
        }

        public static Vector3 operator *(Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

        public static Quaternion FromEuler(float x, float y, float z) =>
            Quaternion.CreateFromYawPitchRoll(Scalar.Radians(y), Scalar.Radians(x), Scalar.Radians(z));

        public static Quaternion FromEuler(Vector3 angles) => Quaternion.FromEuler(angles.X, angles.Y, angles.Z);

        /// <summary>A turn about an axis of any length; none about a zero axis.</summary>
        public static Quaternion Around(Vector3 axis, float degrees)
        {
            axis = axis.Normalized;
            return axis.IsNearZero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis, Scalar.Radians(degrees));
        }

        /// <summary>The shortest turn that takes one direction to another.</summary>
        public static Quaternion Between(Vector3 from, Vector3 to) =>
            Quaternion.Around(Vector3Maths.TurningAxis(from, to), Vector3.Angle(from, to));

        public static Quaternion Facing(Vector3 forward) => Quaternion.Facing(forward, Vector3.Up);

        /// <summary>Points +z along <paramref name="forward"/> with +y as near to <paramref name="up"/> as it can be.</summary>
        public static Quaternion Facing(Vector3 forward, Vector3 up)
        {
            forward = forward.Normalized;
            var right = Vector3.Cross(up.Normalized, forward).Normalized;
            if (right.IsNearZero)
                return Quaternion.Between(Vector3.Forward, forward);
            up = Vector3.Cross(forward, right).Normalized;
            right = Vector3.Cross(up, forward);
            var axes = Matrix4x4.Create(new Vector4(right, 0f), new Vector4(up, 0f), new Vector4(forward, 0f), Vector4.UnitW);
            return Quaternion.CreateFromRotationMatrix(axes).Normalized;
        }

        /// <summary>Degrees between two rotations, in [0, 180].</summary>
        public static float Angle(Quaternion from, Quaternion to) => (from.Inverted * to).ToAxisAngle().Degrees;

        /// <summary>A cheap blend the short way round; its speed is uneven over wide angles.</summary>
        public static Quaternion Mix(Quaternion from, Quaternion to, float t)
        {
            t = Scalar.Clamp01(t);
            return (from * (1f - t) + to * (t * Scalar.Sign(Quaternion.Dot(from, to)))).Normalized;
        }

        /// <summary>A blend at an even speed, the short way round, that stops at its ends.</summary>
        public static Quaternion MixSpherical(Quaternion from, Quaternion to, float t) =>
            Quaternion.MixSphericalUnclamped(from, to, Scalar.Clamp01(t));

        public static Quaternion MixSphericalUnclamped(Quaternion from, Quaternion to, float t) =>
            Quaternion.Slerp(from, to, t).Normalized;

        /// <summary>Turns towards the target without passing it.</summary>
        public static Quaternion TurnTowards(Quaternion current, Quaternion target, float maxDegrees)
        {
            var angle = Quaternion.Angle(current, target);
            if (angle <= maxDegrees || angle == 0f)
                return target;
            return Quaternion.MixSphericalUnclamped(current, target, maxDegrees / angle);
        }
    }

    private static float FullTurnDegrees(double sin, double cos)
    {
        var degrees = (float)double.RadiansToDegrees(Math.Atan2(sin, cos));
        return degrees < -RoundingDegrees ? degrees + 360f : MathF.Max(degrees, 0f);
    }
}
