/// <summary>
/// Gives each level a player, lets the drag steer it and hangs the camera on it. It stands after the layout in the gameplay list,
/// and before whatever looks for the player.
/// </summary>
public abstract class RoadMainControllerBase<TPlayer> : GameplayBehaviourBase where TPlayer : RoadPlayerControllerBase
{
    private SceneObject _playerTemplate = null!;
    private Transform _playerSpawnPosition = null!;
    private GameplayBehaviourInputManagerDraggable _inputController = null!;
    private TPlayer? _playerInstance;

    public Transform CameraRootTransform = null!;

    public SceneObject PlayerTemplate { get => _playerTemplate; set => _playerTemplate = value; }

    public Transform PlayerSpawnPosition { get => _playerSpawnPosition; set => _playerSpawnPosition = value; }

    public GameplayBehaviourInputManagerDraggable InputController { get => _inputController; set => _inputController = value; }

    /// <summary>Null between levels.</summary>
    public TPlayer? PlayerInstance => _playerInstance;

    /// <summary>
    /// Detaches the camera root from the player, so that the player's later movement no longer
    /// carries the camera along.
    /// </summary>
    public override void Stop() => CameraRootTransform.Parent = null;

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The root leaves the player before the player is retired, and before the pose is set, so
        // that it does not go with its parent.
        CameraRootTransform.Parent = null;
        CameraRootTransform.SetPose(Vector3.Zero, Quaternion.Identity);

        Scene.Retire(_playerInstance?.Owner);
        // Steer and PlayerInstance rely on this null to tell that there is no player.
        _playerInstance = null;
    }

    protected TPlayer CreatePlayer()
    {
        _playerInstance = Scene.Copy(_playerTemplate, _playerSpawnPosition.Position, Quaternion.Identity).Require<TPlayer>();
        // The parent is set first because the zero offset and rotation that follow are relative to
        // it; they put the root exactly on the player's aligned transform.
        CameraRootTransform.Parent = _playerInstance.CurveAlignedTransform;
        CameraRootTransform.LocalPosition = Vector3.Zero;
        CameraRootTransform.LocalRotation = Quaternion.Identity;
        return _playerInstance;
    }

    protected override void WhenLoaded() => _inputController.OnDragChangedDeltaFromLastMove.AddListener(Steer);

    private void Steer(Vector3 pixels)
    {
        // Steering also lets a waiting player go, so drags outside gameplay must not get through.
        // A drag of 108 pixels on a screen 1080 wide passes 0.1, which the player multiplies by
        // its XDeltaFactor.
        if (GameplayManager.Instance.IsInGameplay)
            _playerInstance?.MoveDeltaXLocal(pixels.X / GameScreen.Width);
    }
}
