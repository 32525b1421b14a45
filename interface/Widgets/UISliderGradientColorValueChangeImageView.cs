/// <summary>Colours an image by a slider's value.</summary>
public class UISliderGradientColorValueChangeImageView : UISliderGradientColorView
{
    private UiImage _image = null!;

    public UiImage Image { get => _image; set => _image = value; }

    protected override UiGraphic Target => _image;
}
