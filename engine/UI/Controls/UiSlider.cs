namespace Vantorel.Engine;

public enum SliderDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,
}

/// <summary>
/// A value between two limits, shown by a fill and a handle. With nothing that catches the pointer it is a bar.
/// </summary>
public sealed class UiSlider : UiControl, IDragListener
{
    private float _value;

    public InspectorEvent<float> OnValueChanged { get; } = new();

    /// <summary>Stretched over the share of its parent that the value stands for.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>Moved along its parent, whose length is also the length of a drag from limit to limit.</summary>
    public UiRect? Handle { get; set; }

    public SliderDirection Direction { get; set => Constrain(ref field, value); }

    public float MinValue { get; set => Constrain(ref field, value); }

    public float MaxValue { get; set => Constrain(ref field, value); } = 1;

    public bool WholeNumbers { get; set => Constrain(ref field, value); }

    /// <summary>
    /// Kept within the limits, so set those first. Setting it raises <see cref="OnValueChanged"/> when it differs.
    /// </summary>
    public float Value
    {
        get => _value;
        set
        {
            var before = _value;
            SetSilently(value);
            if (_value != before)
                OnValueChanged.Invoke(_value);
        }
    }

    /// <summary>The value as a share of the way from the lower limit to the upper.</summary>
    public float Share
    {
        get => Scalar.InverseMix(MinValue, MaxValue, _value);
        set => Value = Scalar.Mix(MinValue, MaxValue, value);
    }

    private int Axis => Direction is SliderDirection.Rightward or SliderDirection.Leftward ? 0 : 1;

    private bool IsReversed => Direction is SliderDirection.Leftward or SliderDirection.Downward;

    public void SetSilently(float value)
    {
        if (!float.IsNaN(value))
            _value = Scalar.Clamp(WholeNumbers ? MathF.Round(value) : value, MinValue, MaxValue);
        Show();
    }

    void IDragListener.OnDrag(PointerEvent pointer)
    {
        if (IsResponsive)
            WhenPressed(pointer);
    }

    protected override void WhenLoaded() => Show();

    private protected override void WhenPressed(PointerEvent pointer)
    {
        var track = (Handle ?? Fill)?.Parent ?? Owner.Transform;
        if (UiHits.LocalPoint(track, pointer.Position) is not { } point)
            return;
        var area = UiRect.AreaOf(track);
        var share = Scalar.InverseMix(area.Min[Axis], area.Max[Axis], point[Axis]);
        Share = IsReversed ? 1 - share : share;
    }

    private void Constrain<T>(ref T setting, T value)
    {
        setting = value;
        Value = _value;
    }

    private void Show()
    {
        var end = IsReversed ? 1 - Share : Share;
        var (from, to) = IsReversed ? (end, 1f) : (0f, end);
        Fill?.SetAnchors(Vector2.Zero.WithElement(Axis, from), Vector2.One.WithElement(Axis, to));
        var place = new Vector2(0.5f).WithElement(Axis, end);
        Handle?.SetAnchors(place, place);
    }
}
