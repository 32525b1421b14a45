namespace Vantorel.Engine;

/// <summary>Lines up the active children of its object in a row, from the left, or in a column, from the top.</summary>
public sealed class UiStack : Component, IArranger
{
    [Transient] private readonly List<(UiRect Rect, Rect Area)> _arranged = [];
    [Transient] private Settings _arrangedWith;

    public UiAxis Axis { get; set; } = UiAxis.Vertical;

    public float Spacing { get; set; }

    /// <summary>The space kept free inside each edge.</summary>
    public float Padding { get; set; }

    /// <summary>Where the children sit when there is room to spare.</summary>
    public Alignment Alignment { get; set; } = Alignment.Center;

    /// <summary>Makes every child as wide as the column, or as high as the row.</summary>
    public bool StretchesChildren { get; set; }

    public UiFit Fit { get; set; }

    private Settings Current => new(Axis, Spacing, Padding, Alignment, StretchesChildren, Fit, UiRect.AreaOf(Owner.Transform));

    /// <summary>1 on the axis that the children follow and 0 on the other.</summary>
    private Vector2 Along => Axis == UiAxis.Horizontal ? Vector2.Right : Vector2.Up;

    bool IArranger.ArrangeIfChanged()
    {
        if (Owner.Transform is not UiRect rect || (_arrangedWith == Current && HasSameChildren()))
            return false;
        if (StretchesChildren)
            Stretch(rect.Size - new Vector2(2 * Padding));
        var contents = MeasureChildren();
        UiLayout.Fit(rect, Fit, contents + new Vector2(2 * Padding));
        Place(rect.Area.Expanded(-Padding), contents);
        _arrangedWith = Current;
        return true;
    }

    protected override void WhenEnabled() => UiLayout.Arrangers.Add(this);

    protected override void WhenDisabled() => UiLayout.Arrangers.Remove(this);

    private bool HasSameChildren()
    {
        var count = 0;
        foreach (var child in Owner.Transform.ChildList)
        {
            if (child is not UiRect { Owner.IsActive: true } rect)
                continue;
            if (count == _arranged.Count || _arranged[count++] != (rect, rect.Area))
                return false;
        }
        return count == _arranged.Count;
    }

    private void Stretch(Vector2 room)
    {
        foreach (var child in Owner.Transform.ChildList)
        {
            if (child is UiRect rect)
                rect.Size = rect.Size * Along + room * (Vector2.One - Along);
        }
    }

    private Vector2 MeasureChildren()
    {
        _arranged.Clear();
        var (total, largest) = (Vector2.Zero, Vector2.Zero);
        foreach (var child in Owner.Transform.ChildList)
        {
            if (child is not UiRect { Owner.IsActive: true } rect)
                continue;
            DetachFromAnchors(rect);
            total += rect.Size + new Vector2(_arranged.Count > 0 ? Spacing : 0);
            largest = Vector2.Max(largest, rect.Size);
            _arranged.Add((rect, rect.Area));
        }
        return total * Along + largest * (Vector2.One - Along);
    }

    /// <summary>A child that stretched with a stack which is fitted to its children would make both grow without end.</summary>
    private static void DetachFromAnchors(UiRect child)
    {
        if (child.AnchorMin == child.AnchorMax)
            return;
        var size = child.Size;
        child.SetAnchors(child.AnchorMin, child.AnchorMin);
        child.Size = size;
    }

    private void Place(Rect room, Vector2 contents)
    {
        var block = new Rect(room.Min + (room.Size - contents) * Alignment.Share, contents);
        var used = 0f;
        foreach (var (child, area) in _arranged)
        {
            var aligned = room.Min + (room.Size - area.Size) * Alignment.Share;
            var corner = Axis == UiAxis.Horizontal
                ? aligned.WithX(block.Left + used)
                : aligned.WithY(block.Top - used - area.Height);
            child.LocalPosition = (corner - area.Min).WithZ(child.LocalPosition.Z);
            used += Vector2.Dot(area.Size, Along) + Spacing;
        }
    }

    private readonly record struct Settings(
        UiAxis Axis, float Spacing, float Padding, Alignment Alignment, bool Stretches, UiFit Fit, Rect Area);
}
