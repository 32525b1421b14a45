/// <summary>Keeps one copy of a player and one of a template level for each run, and rests the camera between runs.</summary>
public abstract class DragRunnerLevelLoader : GameplayBehaviourBase
{
    private Camera _gameCamera = null!;
    private GameplayBehaviourInputManagerDraggable _input = null!;
    private SceneObject _playerTemplate = null!;
    private SceneObject? _lvlObject;
    private SceneObject? _playerObject;
    private Vector3 _cameraPos = new(0, 2, 0);
    private Vector3 _cameraRot;
    private float _gravityValue = 9.81f;

    /// <summary>The main camera unless set.</summary>
    public Camera GameCamera { get => _gameCamera; set => _gameCamera = value; }

    public GameplayBehaviourInputManagerDraggable Input { get => _input; set => _input = value; }

    public SceneObject PlayerTemplate { get => _playerTemplate; set => _playerTemplate = value; }

    /// <summary>Where the camera rests between levels.</summary>
    public Vector3 CameraPos { get => _cameraPos; set => _cameraPos = value; }

    /// <summary>The Euler angles of the resting camera.</summary>
    public Vector3 CameraRot { get => _cameraRot; set => _cameraRot = value; }

    public float GravityValue { get => _gravityValue; set => _gravityValue = value; }

    /// <summary>
    /// Null until the first CopyLevel.
    /// </summary>
    public SceneObject? GetLevelObject() => _lvlObject;

    public override void Setup()
    {
        // Gravity belongs to the whole physics world, and a changed GravityValue takes effect only
        // at the next call.
        Physics.Gravity = Vector3.Down * _gravityValue;
        // Clears the previous run's copies before new ones are made. The call is virtual, so a
        // subclass's override runs here too.
        Unsetup(isQuittingGameplay: false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Before the first run both fields are still null, so Retire is called with null then.
        Scene.Retire(_lvlObject);
        Scene.Retire(_playerObject);
        RestCamera();
    }

    protected override void WhenStarted()
    {
        // The fallback has to come before RestCamera, which uses the camera without a null check.
        _gameCamera ??= Camera.Main!;
        RestCamera();
    }

    /// <summary>
    /// Only the latest copy is remembered, so a second call before Unsetup would leave the first
    /// copy with nothing here to retire it.
    /// </summary>
    protected SceneObject CopyPlayer() => _playerObject = Scene.Copy(_playerTemplate, Owner.Transform);

    protected SceneObject CopyLevel()
    {
        // The cast throws when the current level is of another data type, so this loader works
        // only with levels that carry a template.
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        return _lvlObject = Scene.Copy(level.LevelTemplate, Owner.Transform);
    }

    private void RestCamera() => _gameCamera.Owner.Transform.SetPose(_cameraPos, Quaternion.FromEuler(_cameraRot));
}
