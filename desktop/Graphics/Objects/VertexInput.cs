namespace Vantorel.Desktop;

/// <summary>The locations that the shader include "Mesh" gives to a vertex's inputs.</summary>
internal static class VertexInput
{
    public const uint Position = 0;
    public const uint Normal = 1;
    public const uint Uv = 2;
    public const uint Color = 3;
    public const uint Tangent = 4;
    public const uint Tint = 5;

    /// <summary>The first of four, one for each row.</summary>
    public const uint Pose = 6;

    /// <summary>A shader's own inputs, which come from instance buffers, are given the locations from here on.</summary>
    public const uint FirstOwn = 10;

    public static readonly string[] Names = ["inPosition", "inNormal", "inUv", "inColor", "inTangent", "inTint", "inPose"];
}
