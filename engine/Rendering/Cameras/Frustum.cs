using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>The six planes around what a view shows.</summary>
public readonly struct Frustum
{
    private readonly Planes _planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            _planes[2 * axis] = columns.W + columns.GetRow(axis);
            _planes[2 * axis + 1] = columns.W - columns.GetRow(axis);
        }
    }

    /// <summary>False when the box lies wholly outside one of the planes, or at no finite place.</summary>
    public bool Touches(in Bounds box)
    {
        Vector4 centre = new(box.Center, 1f), extents = new(box.Extents, 0f);
        foreach (var plane in _planes)
        {
            if (!(Vector4.Sum(plane * centre + Vector4.Abs(plane) * extents) >= 0f))
                return false;
        }
        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 _first;
    }
}
