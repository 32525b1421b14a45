namespace Vantorel.Engine;

/// <summary>
/// Draws a ribbon along the way its object has lately come; its start is at the object. Disabling it clears it, so a pooled
/// object does not draw a streak from where it was last used.
/// </summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Oldest first.</summary>
    [Transient] private readonly List<Mark> _marks = [];

    /// <summary>Whether the object has been emitting ever since the newest mark.</summary>
    [Transient] private bool _isUnbroken;

    /// <summary>Seconds for which a point of the trail stays.</summary>
    public float Lifetime { get; set; } = 0.5f;

    /// <summary>Units that the object must move before another point is kept.</summary>
    public float MinDistance { get; set; } = 0.1f;

    /// <summary>Off, what is drawn fades away as usual, and the way travelled meanwhile stays a gap.</summary>
    public bool IsEmitting { get; set; } = true;

    public int PointCount => _marks.Count;

    /// <summary>Adds a point in world space at the trail's start.</summary>
    public void AddPoint(Vector3 position) => _marks.Add(new Mark(position, Clock.Now, _isUnbroken));

    public void Clear()
    {
        _marks.Clear();
        _isUnbroken = false;
    }

    protected override void EachLateFrame()
    {
        var position = Owner.Transform.Position;
        var hasMoved = _marks.Count == 0 || Vector3.Distance(position, _marks[^1].Position) >= MinDistance;
        if (IsEmitting != _isUnbroken || (IsEmitting && hasMoved))
            AddPoint(position);
        _isUnbroken = IsEmitting;
        DropExpired();
    }

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        Clear();
    }

    private protected override void CollectKnots()
    {
        var isJoined = _isUnbroken;
        if (isJoined)
            AddKnot(Owner.Transform.Position);
        for (var i = _marks.Count - 1; i >= 0; i--)
        {
            AddKnot(_marks[i].Position, isJoined);
            isJoined = _marks[i].JoinsOlder;
        }
    }

    /// <summary>The oldest point slides towards the next as it expires, so that the tail shrinks smoothly.</summary>
    private void DropExpired()
    {
        var horizon = Clock.Now - Lifetime;
        var expired = 0;
        while (expired < _marks.Count && _marks[expired].Time < horizon)
            expired++;
        if (expired > 0 && expired < _marks.Count && _marks[expired] is { JoinsOlder: true } next)
        {
            var tail = _marks[--expired];
            var position = Vector3.Mix(tail.Position, next.Position, Scalar.InverseMix(tail.Time, next.Time, horizon));
            _marks[expired] = new Mark(position, horizon, JoinsOlder: false);
        }

        _marks.RemoveRange(0, expired);
    }

    private readonly record struct Mark(Vector3 Position, float Time, bool JoinsOlder);
}
