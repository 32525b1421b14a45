namespace Vantorel.Games;

/// <summary>
/// Stages the run of an evolution runner: the hint until the first drag, the progress bar, a camera that follows only part of the
/// steering, and a run-out that ends in the middle of the road.
/// </summary>
internal sealed class RunView : GameplayBehaviourBase
{
    /// <summary>The share of the player's sideways offset that the camera does not follow.</summary>
    private const float CameraSlack = 0.55f;

    /// <summary>The share of the remaining offset that the run-out closes in a second.</summary>
    private const float CentringRate = 2;

    private RoadPlayerControllerBase? _player;
    private float _offset;

    public ProgressController Progress = null!;
    public SceneObject Hint = null!;

    public override void Setup()
    {
        _player = Scene.Find<RoadPlayerControllerBase>();
        Hint.SetActive(true);
    }

    public override void Unsetup(bool isQuittingGameplay) => _player = null;

    protected override void EachLateFrame()
    {
        if (_player is not { CanUpdate: true })
            return;
        Hint.SetActive(_player.DistanceCurrent <= 0);
        Progress.SetProgress(_player.IsMovingForwardAfterFinishLine ? 1 : _player.TCurrent);
        if (_player.IsMovingForwardAfterFinishLine)
        {
            var step = _offset * CentringRate * Clock.Delta;
            _player.MyRigidbody.Position -= _player.MyTransform.Right * step;
            _offset -= step;
        }
        else if (_player.CanMove)
        {
            _offset = _player.XCurrent;
        }

        _player.CurveAlignedTransform.LocalPosition = Vector3.Left * (_offset * CameraSlack);
    }
}
