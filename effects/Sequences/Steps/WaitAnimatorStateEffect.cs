/// <summary>
/// A step that waits, for a frame at least, until a registered character is in a state. Without the character it gives up.
/// </summary>
public class WaitAnimatorStateEffect : SequenceEffectBase
{
    private string _characterID = "";
    private int _layerIndex;
    private string _stateName = "";
    private bool _waitForOtherStateAndBack;
    private float _delayAfterStateBeforeExecute;
    private int _stateHash;

    public string CharacterID { get => _characterID; set => _characterID = value; }

    public int LayerIndex { get => _layerIndex; set => _layerIndex = value; }

    public string StateName { get => _stateName; set => _stateName = value; }

    /// <summary>A character that is in the state already must leave it and come back.</summary>
    public bool WaitForOtherStateAndBack { get => _waitForOtherStateAndBack; set => _waitForOtherStateAndBack = value; }

    public float DelayAfterStateBeforeExecute
    {
        get => _delayAfterStateBeforeExecute;
        set => _delayAfterStateBeforeExecute = value;
    }

    protected override void CustomExecute() => StartRoutine(CRT());

    private bool IsInState(AnimationController animator) => animator.CurrentState(_layerIndex).Hash == _stateHash;

    private IEnumerator<Wait> CRT()
    {
        var animator = AnimatorIDMainController.Instance?.GetAnimatorID(_characterID)?.Animator;
        _stateHash = AnimationController.HashOf(_stateName);
        yield return Wait.Frame;

        while (_waitForOtherStateAndBack && animator.Exists() && IsInState(animator))
            yield return Wait.Frame;
        while (animator.Exists() && !IsInState(animator))
            yield return Wait.Frame;
        if (_delayAfterStateBeforeExecute > 0f)
            yield return Wait.Seconds(_delayAfterStateBeforeExecute);
        Complete();
    }
}
