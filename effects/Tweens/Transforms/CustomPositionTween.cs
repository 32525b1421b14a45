/// <summary>
/// Moves a transform along a straight line by adding a share of a fixed delta to its start, both
/// worked out once when the routine begins.
/// </summary>
public class CustomPositionTween : CustomTransformTween
{
    public bool UseLocalPosition;
    public bool UseTransformPositionAsStartPosition = true;

    /// <summary>Moves by the difference between the two positions, from wherever the tween starts.</summary>
    public bool UseEndStartDeltaAsOffset;
    public Vector3 StartPosition;
    public Vector3 EndPosition;

    protected override IEnumerator<Wait> TweenCRT()
    {
        var start = UseTransformPositionAsStartPosition ? TransformToTween.GetPosition(UseLocalPosition) : StartPosition;
        // With StartPosition 1, EndPosition 3 and a start of 10, the offset mode moves by 2 to 12,
        // the other by -7 to 3.
        var delta = EndPosition - (UseEndStartDeltaAsOffset ? StartPosition : start);
        foreach (var fraction in TweenTime.Fractions(Duration))
        {
            Apply(start + delta * Curve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        Apply(start + delta * Curve.Evaluate(1f));
    }

    private void Apply(Vector3 position) => TransformToTween.OrNull()?.SetPosition(position, UseLocalPosition);
}
