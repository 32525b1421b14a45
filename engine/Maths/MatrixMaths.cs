namespace Vantorel.Engine;

/// <summary>Poses as <see cref="Matrix4x4"/>. Vectors are rows, so <c>a * b</c> applies a first.</summary>
public static class MatrixMaths
{
    extension(Matrix4x4)
    {
        /// <summary>Scales, then rotates, then moves.</summary>
        public static Matrix4x4 FromPose(Vector3 position, Quaternion rotation, Vector3 scale)
        {
            var matrix = Matrix4x4.CreateFromQuaternion(rotation);
            return Matrix4x4.Create(matrix.X * scale.X, matrix.Y * scale.Y, matrix.Z * scale.Z, new Vector4(position, 1f));
        }
    }
}
