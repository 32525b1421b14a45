/// <summary>A step that fades a group of interface elements.</summary>
public class TweenCanvasGroupAlphaEffect : TweenEffectBase
{
    private UiGroup? _canvasGroup;
    private Vector2 _startEndValue = new(0f, 1f);

    public UiGroup? CanvasGroup { get => _canvasGroup; set => _canvasGroup = value; }

    public Vector2 StartEndValue { get => _startEndValue; set => _startEndValue = value; }

    /// <summary>
    /// Mixes by the curve's value and not by the time passed. Without a group nothing is written,
    /// yet the step completes as usual.
    /// </summary>
    protected override void Apply(float factor, float fraction) => _canvasGroup.OrNull()?.Alpha = _startEndValue.Lerp(factor);
}
