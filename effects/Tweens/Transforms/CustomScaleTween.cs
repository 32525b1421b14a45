/// <summary>
/// Scales a transform between two sizes fixed when the routine begins, and closes on the second
/// whatever the curve's last value.
/// </summary>
public class CustomScaleTween : CustomTransformTween
{
    public bool UseTransformScaleAsStartScale;

    /// <summary>Grows by the difference between the two scales, from whatever scale the tween starts at.</summary>
    public bool UseEndStartDeltaAsOffset;
    public Vector3 StartScale;
    public Vector3 EndScale;
    public bool ShouldReverse;

    protected override IEnumerator<Wait> TweenCRT()
    {
        var start = UseTransformScaleAsStartScale ? TransformToTween.LocalScale : StartScale;
        var end = UseEndStartDeltaAsOffset ? start + EndScale - StartScale : EndScale;
        // Swaps after the offset is applied: from 2, with StartScale 1 and EndScale 1.5, the tween
        // starts at 2.5 and shrinks to 2.
        if (ShouldReverse)
            (start, end) = (end, start);
        foreach (var fraction in TweenTime.Fractions(Duration))
        {
            Apply(Vector3.MixUnclamped(start, end, Curve.Evaluate(fraction)));
            yield return Wait.Frame;
        }
        Apply(end);
    }

    private void Apply(Vector3 scale) => TransformToTween.OrNull()?.LocalScale = scale;
}
