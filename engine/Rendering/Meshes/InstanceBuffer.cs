namespace Vantorel.Engine;

/// <summary>
/// Four numbers for each copy in a <see cref="Drawing.Repeat"/>, kept on the graphics card between frames. A vertex shader reads
/// them as <c>in vec4 NAME;</c>, where NAME is the material property that holds the buffer.
/// </summary>
public sealed class InstanceBuffer : Asset
{
    public MeshChannel<Vector4> Elements { get; } = new();
}
