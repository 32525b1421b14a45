namespace Vantorel.Engine;

/// <summary>What games need of <see cref="Vector4"/>.</summary>
public static class Vector4Maths
{
    extension(Vector4 v)
    {
        public Vector3 XYZ => new(v.X, v.Y, v.Z);

        /// <summary>Linear interpolation that stops at its ends.</summary>
        public static Vector4 Mix(Vector4 from, Vector4 to, float t) => from + (to - from) * Scalar.Clamp01(t);
    }
}
