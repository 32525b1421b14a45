/// <summary>Takes a blend shape from one weight to another.</summary>
public class TweenSkinnedMeshRendererBlendShapeEffect : Component
{
    /// <summary>
    /// StartBlend needs this set first, because Apply writes to it directly.
    /// </summary>
    private SkinnedRenderer _skinnedMeshRenderer = null!;
    private int _blendShapeIndex;
    /// <summary>
    /// The weights that Apply mixes between by the curve's value, so a curve that dips back lowers
    /// the weight again.
    /// </summary>
    private Vector2 _startEndValue = new(0f, 100f);
    private float _duration = 0.5f;
    private Curve _curve = Curve.Ease();

    public SkinnedRenderer SkinnedMeshRenderer { get => _skinnedMeshRenderer; set => _skinnedMeshRenderer = value; }

    public int BlendShapeIndex { get => _blendShapeIndex; set => _blendShapeIndex = value; }

    public Vector2 StartEndValue { get => _startEndValue; set => _startEndValue = value; }

    public float Duration { get => _duration; set => _duration = value; }

    public Curve Curve { get => _curve; set => _curve = value; }

    /// <summary>
    /// Leaves a running blend alone, so two overlapping calls both write the same weight each
    /// frame.
    /// </summary>
    public void StartBlend() => StartRoutine(BlendCRT());

    private IEnumerator<Wait> BlendCRT()
    {
        foreach (var fraction in TweenTime.Fractions(_duration))
        {
            Apply(fraction);
            yield return Wait.Frame;
        }
        // Ends on the curve's value at 1, whatever fraction the loop gave last.
        Apply(1f);
    }

    private void Apply(float fraction) =>
        _skinnedMeshRenderer.SetBlendWeight(_blendShapeIndex, _startEndValue.Lerp(_curve.Evaluate(fraction)));
}
