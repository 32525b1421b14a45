/// <summary>Sets a text's font size from a factor, through a curve.</summary>
public class MeshTextSizeNormalizedController : Component
{
    public MeshText Text = null!;
    public Curve Curve = Curve.Ease();
    public Vector2 TextSizeRange = new(50, 75);
    public bool SetValueWhenEnabled = true;
    public float ValueWhenEnabled;

    /// <summary>
    /// The mix is unclamped, so a curve that overshoots carries past the range: with 50 to 75, a
    /// curve value of 0 gives 50, 1 gives 75 and 1.2 gives 80.
    /// </summary>
    public void UpdateValueByNormalizedFactor(float t) =>
        Text.FontSize = Scalar.MixUnclamped(TextSizeRange.X, TextSizeRange.Y, Curve.Evaluate(t));

    protected override void WhenAdded() => Text ??= Owner.GetInChildren<MeshText>()!;

    protected override void WhenEnabled()
    {
        if (SetValueWhenEnabled)
            UpdateValueByNormalizedFactor(ValueWhenEnabled);
    }
}
