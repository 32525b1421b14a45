namespace Vantorel.Engine;

/// <summary>How far each vertex, and optionally each normal, moves when the shape is at <see cref="FullWeight"/>.</summary>
public sealed record BlendShape(string Name, Vector3[] PositionOffsets, Vector3[]? NormalOffsets = null)
{
    public const float FullWeight = 100f;
}
