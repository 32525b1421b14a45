using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>Draws a ribbon through a list of points. A line that ends where it began is closed without a seam.</summary>
public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Off, the points are in the object's own space.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    /// <summary>Setting it drops points from the end, or adds some at the origin.</summary>
    public int PointCount
    {
        get => Points.Count;
        set
        {
            var kept = Math.Clamp(value, 0, Points.Count);
            CollectionsMarshal.SetCount(Points, Math.Max(value, 0));
            CollectionsMarshal.AsSpan(Points)[kept..].Clear();
        }
    }

    public void SetPoints(params ReadOnlySpan<Vector3> points)
    {
        CollectionsMarshal.SetCount(Points, points.Length);
        points.CopyTo(CollectionsMarshal.AsSpan(Points));
    }

    private protected override void CollectKnots()
    {
        foreach (var point in Points)
            AddKnot(UsesWorldSpace ? point : Owner.Transform.PointToWorld(point));
    }
}
