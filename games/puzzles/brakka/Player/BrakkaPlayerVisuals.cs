/// <summary>Sets the parameters of the animation controller beside it from the game's events.</summary>
public class BrakkaPlayerVisuals : Component
{
    /// <summary>
    /// These names must match the parameters of the animation controller. IsMoving and IsCutting
    /// are set as booleans and hold until changed; Cut, Win and Lose are fired as triggers.
    /// </summary>
    public const string PLAYER_MOVE_PARAMETER = "IsMoving";
    public const string PLAYER_CUT_PARAMETER = "IsCutting";
    public const string PLAYER_CUT_TRIGGER_PARAMETER = "Cut";
    public const string PLAYER_WIN_PARAMETER = "Win";
    public const string PLAYER_LOSE_PARAMETER = "Lose";

    /// <summary>How long the cutting pose outlasts the last cut.</summary>
    private const float CuttingLingerSeconds = 1;

    private AnimationController _playerAnimator = null!;
    private BrakkaLogicController _logicController = null!;
    /// <summary>
    /// Once set, EachFrame does nothing but hold the end pose, until the component is enabled
    /// again.
    /// </summary>
    private bool _isGameDone;
    /// <summary>
    /// Seconds since grass was last cut on the move. It stands still during a release cut.
    /// </summary>
    private float _timerToChangeToStopCutting;

    public void PlayPowerSlashVFX() => ParticleSystemEmit.Emit(BrakkaLogicController.PowerSlashID);

    public void PlayPowerSlashLeftVFX() => ParticleSystemEmit.Emit(BrakkaLogicController.PowerSlashLeftID);

    /// <summary>Lets a clip name this event. The trail itself is played by the game controller.</summary>
    public void PlaySlashVFX()
    {
    }

    /// <inheritdoc cref="PlaySlashVFX"/>
    public void PlaySlashLeftVFX()
    {
    }

    /// <summary>
    /// Despite the name, this switches the cutting pose along with the walking one, as does its
    /// counterpart.
    /// </summary>
    public void StartMoveAnimation() => SetWalkingAndCutting(true);

    public void StopMoveAnimation() => SetWalkingAndCutting(false);

    protected override void WhenEnabled() => _isGameDone = false;

    protected override void WhenStarted()
    {
        _logicController = BrakkaLogicController.Instance;
        _playerAnimator = Owner.Require<AnimationController>();
        GameplayManager.Instance.OnGameWon.AddListener(TriggerWinAnimation);
        GameplayManager.Instance.OnGameOver.AddListener(TriggerLoseAnimation);
        // Needs the animator found above, so it can't come earlier.
        StopMoveAnimation();
        // Only a character with a special attack slashes on stopping. For others, a stop just ends
        // the cutting pose through the listener added below.
        if (_logicController.HasSpecialAttack)
            _logicController.OnPlayerStoppedMove.AddListener(TriggerCutAnimation);
        _logicController.OnPlayerStartMoving.AddListener(TriggerMoveAnimation);
        _logicController.GrassController.OnShapeGrassCountChanged.AddListener(SetCutAnimParameter);
        _logicController.OnPlayerStoppedMove.AddListener(DisableCutAnimParameter);
        _logicController.GrassController.OnOutsideShapeGrassCountChanged.AddListener(SetCutAnimParameter);
    }

    protected override void EachFrame()
    {
        if (_isGameDone)
        {
            // Repeated each frame because the movement and grass listeners stay attached after the
            // end and could switch walking or cutting back on.
            HoldEndPose();
        }
        else if (!_logicController.IsInReleaseCut)
        {
            _timerToChangeToStopCutting += Clock.Delta;
            // The pose bridges short gaps between cuts: a cut 0.9 seconds after the last one keeps
            // it on without a break, while after a full second it goes off until the next cut.
            if (_timerToChangeToStopCutting >= CuttingLingerSeconds)
                DisableCutAnimParameter();
            _playerAnimator.SetBool(PLAYER_MOVE_PARAMETER, _logicController.IsPlayerMoving);
        }
    }

    private void SetWalkingAndCutting(bool isOn)
    {
        _playerAnimator.SetBool(PLAYER_MOVE_PARAMETER, isOn);
        _playerAnimator.SetBool(PLAYER_CUT_PARAMETER, isOn);
    }

    private void TriggerMoveAnimation() => _playerAnimator.SetBool(PLAYER_MOVE_PARAMETER, true);

    private void TriggerCutAnimation()
    {
        PlayPowerSlashVFX();
        // EachFrame leaves the walking parameter alone during a release cut, so it has to be
        // cleared here or the character could keep walking through the slash.
        _playerAnimator.SetBool(PLAYER_MOVE_PARAMETER, false);
        _playerAnimator.SetTrigger(PLAYER_CUT_TRIGGER_PARAMETER);
    }

    private void SetCutAnimParameter(float fraction)
    {
        // Grass that changes while the character stands neither starts the cutting pose nor
        // prolongs it.
        if (!_logicController.IsPlayerMoving)
            return;
        // Restarted for grass inside and outside the shape alike, and even if CutWhileMoving is
        // off; that setting only decides whether the pose is switched on.
        _timerToChangeToStopCutting = 0;
        if (_logicController.CutWhileMoving)
            _playerAnimator.SetBool(PLAYER_CUT_PARAMETER, true);
    }

    private void DisableCutAnimParameter() => _playerAnimator.SetBool(PLAYER_CUT_PARAMETER, false);

    private void TriggerWinAnimation(int levelIndex) => EndWith(PLAYER_WIN_PARAMETER);

    private void TriggerLoseAnimation(int levelIndex) => EndWith(PLAYER_LOSE_PARAMETER);

    private void EndWith(string trigger)
    {
        _isGameDone = true;
        // Drops a slash that is still waiting, so that it can't play over the ending. Later calls
        // reset the Cut trigger alone, which leaves the Win or Lose trigger fired next untouched.
        HoldEndPose();
        _playerAnimator.SetTrigger(trigger);
    }

    private void HoldEndPose()
    {
        _playerAnimator.ResetTrigger(PLAYER_CUT_TRIGGER_PARAMETER);
        StopMoveAnimation();
    }
}
