/// <summary>Colours a text by a slider's value.</summary>
public class UISliderGradientColorValueChangeTextView : UISliderGradientColorView
{
    private MeshText _text = null!;

    public MeshText Text { get => _text; set => _text = value; }

    protected override UiGraphic Target => _text;
}
