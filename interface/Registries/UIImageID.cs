/// <summary>Registers an image by ID while it is enabled.</summary>
public class UIImageID : IDElement
{
    private UiImage _image = null!;

    public UiImage Image { get => _image; set => _image = value; }

    /// <summary>
    /// Needs an image, either assigned or found by WhenAdded; a null sprite clears it.
    /// </summary>
    public void Setup(Sprite? sprite) => _image.Sprite = sprite;

    /// <summary>
    /// An image assigned beforehand is kept.
    /// </summary>
    protected override void WhenAdded() => _image ??= Owner.Get<UiImage>()!;

    protected override void WhenEnabled() => UIImageIDMainController.Instance?.Register(this);

    protected override void WhenDisabled() => UIImageIDMainController.Instance?.Unregister(this);
}
