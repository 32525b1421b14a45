namespace Vantorel.Engine;

/// <summary>
/// The transform of an interface element: a rectangle tied to its parent's. The anchors are two points of the parent, given as
/// shares of its size. Where they coincide the element keeps its size; where they lie apart it stretches with the parent. The
/// element's position is that of its pivot, and may be written like that of any transform.
/// </summary>
public sealed class UiRect : Transform
{
    private static readonly Vector2 Middle = new(0.5f);

    // What the anchors came to in the parent's space when this rectangle was last fitted into it.
    [Authored] private Vector2 _anchorPoint;
    [Authored] private Vector2 _anchorSpan;

    private Vector2 _anchorMin = Middle;
    private Vector2 _anchorMax = Middle;

    public Vector2 AnchorMin
    {
        get => _anchorMin;
        set => SetAnchors(value, _anchorMax);
    }

    public Vector2 AnchorMax
    {
        get => _anchorMax;
        set => SetAnchors(_anchorMin, value);
    }

    /// <summary>The point about which the element turns and scales, as shares of its size from the bottom left.</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            FitInto(Parent);
            FitChildren();
        }
    } = Middle;

    /// <summary>
    /// What is added to the space between the anchors: the size itself when they coincide, negative for margins.
    /// </summary>
    public Vector2 ExtraSize
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            FitChildren();
        }
    } = new(100);

    public Vector2 Size
    {
        get => _anchorSpan + ExtraSize;
        set => ExtraSize = value - _anchorSpan;
    }

    /// <summary>The pivot's offset from the anchors.</summary>
    public Vector2 AnchoredPosition
    {
        get => LocalPosition.XY - _anchorPoint;
        set => LocalPosition = (_anchorPoint + value).WithZ(LocalPosition.Z);
    }

    /// <summary>The rectangle in the element's own space, whose origin is the pivot.</summary>
    public Rect Area => new(-Pivot * Size, Size);

    public void SetAnchors(Vector2 min, Vector2 max)
    {
        (_anchorMin, _anchorMax) = (min, max);
        FitInto(Parent);
    }

    /// <summary>The area of any transform. A plain one is a point.</summary>
    internal static Rect AreaOf(Transform? transform) => transform is UiRect rect ? rect.Area : default;

    internal override void FitInto(Transform? parent)
    {
        var room = AreaOf(parent);
        var point = room.PointAt(_anchorMin + (_anchorMax - _anchorMin) * Pivot);
        var span = room.Size * (_anchorMax - _anchorMin);
        if (point != _anchorPoint)
            LocalPosition += (point - _anchorPoint).XY0;
        _anchorPoint = point;
        if (span == _anchorSpan)
            return;
        _anchorSpan = span;
        FitChildren();
    }

    private void FitChildren()
    {
        foreach (var child in ChildList)
            child.FitInto(this);
    }
}
