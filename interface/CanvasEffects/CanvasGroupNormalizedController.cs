/// <summary>Sets a group's alpha from a factor, through a curve.</summary>
public class CanvasGroupNormalizedController : Component
{
    public UiGroup CanvasGroup = null!;
    public Curve Curve = Curve.Ease();
    public Vector2 ValueRange = new(0, 1);
    public bool SetValueWhenEnabled = true;
    public float ValueWhenEnabled;

    /// <summary>
    /// Unclamped, so a curve may overshoot the range: with a range of 0 to 0.5, a curve value of
    /// 1.2 gives 0.6. A range of 1 to 0 inverts the effect.
    /// </summary>
    public void UpdateValueByNormalizedFactor(float t) =>
        CanvasGroup.Alpha = Scalar.MixUnclamped(ValueRange.X, ValueRange.Y, Curve.Evaluate(t));

    protected override void WhenAdded() => CanvasGroup ??= Owner.Get<UiGroup>()!;

    protected override void WhenEnabled()
    {
        // Replaces whatever alpha was left from before.
        if (SetValueWhenEnabled)
            UpdateValueByNormalizedFactor(ValueWhenEnabled);
    }
}
