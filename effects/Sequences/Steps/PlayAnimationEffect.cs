/// <summary>A step that has a registered character play a state or set a trigger. It completes at once.</summary>
public class PlayAnimationEffect : SequenceEffectBase
{
    private string _characterID = "";
    private string _animationID = "";
    private int _animationLayerIndex;
    private bool _isTrigger;

    public string CharacterID { get => _characterID; set => _characterID = value; }

    public string AnimationID { get => _animationID; set => _animationID = value; }

    public int AnimationLayerIndex { get => _animationLayerIndex; set => _animationLayerIndex = value; }

    public bool IsTrigger { get => _isTrigger; set => _isTrigger = value; }

    protected override void CustomExecute()
    {
        AnimatorIDMainController.Instance?.Play(_characterID, _animationID, _isTrigger, _animationLayerIndex);
        Complete();
    }
}
