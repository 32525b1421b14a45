using GameStateType = SmerrowPlayerMainController.GameStateType;

namespace Vantorel.Games.Smerrow;

/// <summary>
/// Feeds the progress bar, and reminds a player who stands idle at the painting where to press: a finger that is still down from
/// steering dismisses the tutorial's hand before it has been seen.
/// </summary>
internal sealed class RunView : GameplayBehaviourBaseUpdateable
{
    private const float PatienceSeconds = 1.2f;

    public Transform Finish = null!;
    public ProgressController Progress = null!;
    public SmerrowTutorialController Tutorial = null!;
    public SceneObject Reminder = null!;

    private SmerrowPlayerMainController? _player;
    private int _stackCount;
    private float _idleSeconds;

    public override void Setup()
    {
        base.Setup();
        _player = SmerrowLogicController.Instance.Player!;
        _player.OnReachTrackEnd.AddListener(Tutorial.HideGesture);
        Reminder.SetActive(false);
    }

    public override void CustomUpdate()
    {
        if (!_player.Exists())
            return;
        Progress.SetProgress(Scalar.Clamp01(_player.MovementController.PositionZ / Finish.Position.Z));

        var count = _player.PickupController.GetSegmentAmount();
        var isIdle = _player.CurrentGameState == GameStateType.ThrowEnd && count == _stackCount;
        (_stackCount, _idleSeconds) = (count, isIdle ? _idleSeconds + Clock.Delta : 0);
        Reminder.SetActive(_idleSeconds > PatienceSeconds && !Tutorial.TutorialGesturesTap.IsActive);
    }
}
