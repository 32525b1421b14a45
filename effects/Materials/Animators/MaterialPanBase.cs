/// <summary>Scrolls a property of a material steadily, and puts it back when this component is destroyed.</summary>
public abstract class MaterialPanBase<T> : Component where T : struct
{
    private T? _initialPan;
    private T _currentOffset;

    public float SpeedFactor = 1f;

    /// <summary>The change in a second.</summary>
    public T PanSpeed;
    public Material MaterialToPan = null!;

    protected abstract T Property { get; set; }

    protected abstract T Advanced(T offset, float seconds);

    protected override void WhenStarted() => _initialPan = _currentOffset = Property;

    protected override void EachFrame() => Property = _currentOffset = Advanced(_currentOffset, SpeedFactor * Clock.Delta);

    protected override void WhenDestroyed()
    {
        if (_initialPan is { } initial)
            Property = initial;
    }
}
