/// <summary>For components in which a flag for each axis says whether it is acted on.</summary>
public static class VectorAxes
{
    /// <summary>This vector with the chosen axes taken from another.</summary>
    public static Vector3 WithAxesOf(this Vector3 vector, Vector3 other, bool x, bool y, bool z) =>
        new(x ? other.X : vector.X, y ? other.Y : vector.Y, z ? other.Z : vector.Z);
}
