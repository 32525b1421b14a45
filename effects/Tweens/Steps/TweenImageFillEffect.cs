/// <summary>A step that fills or empties an image.</summary>
public class TweenImageFillEffect : TweenEffectBase
{
    private UiImage? _image;
    /// <summary>
    /// The fill at curve values 0 and 1: the default fills the image, and (1, 0) empties it.
    /// </summary>
    private Vector2 _startEndValue = new(0f, 1f);

    public UiImage? Image { get => _image; set => _image = value; }

    public Vector2 StartEndValue { get => _startEndValue; set => _startEndValue = value; }

    protected override void Apply(float factor, float fraction) => _image.OrNull()?.FillAmount = _startEndValue.Lerp(factor);
}
