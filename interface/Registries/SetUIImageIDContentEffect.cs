/// <summary>A step that sets a registered image's sprite.</summary>
public class SetUIImageIDContentEffect : SequenceEffectBase
{
    private string _uiImageID = "";
    private Sprite? _sprite;

    public string UIImageID { get => _uiImageID; set => _uiImageID = value; }

    public Sprite? Sprite { get => _sprite; set => _sprite = value; }

    protected override void CustomExecute()
    {
        // A missing controller or unknown ID changes nothing and the step still completes. A null
        // sprite is passed on.
        UIImageIDMainController.Instance?.Setup(_uiImageID, _sprite);
        Complete();
    }
}
