/// <summary>Turns a factor from 0 to 1, such as a progress, into a uniform scale. The curve may overshoot the range.</summary>
public class ScaleNormalizedController : Component
{
    public Transform Transform = null!;
    public Curve Curve = Curve.Ease();
    public Vector2 ValueRange = new(1f, 1.5f);
    public bool SetValueWhenEnabled = true;
    public float ValueWhenEnabled;

    public void UpdateValueByNormalizedFactor(float t) =>
        Transform.LocalScale = new Vector3(Scalar.MixUnclamped(ValueRange.X, ValueRange.Y, Curve.Evaluate(t)));

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (SetValueWhenEnabled)
            UpdateValueByNormalizedFactor(ValueWhenEnabled);
    }
}
