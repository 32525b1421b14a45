/// <summary>Builds the player and the level for each run, and wires them to the input, the score and the camera.</summary>
public class FaskoLevelLoader : GameplayBehaviourBase
{
    private Camera _gameCamera = null!;
    private GameplayBehaviourInputManagerDraggable _input = null!;
    private SceneObject _playerTemplate = null!;
    private FaskoScoreController _score = null!;
    private SceneObject? _lvlObject;
    private SceneObject? _playerObject;
    private Vector3 _cameraPos = new(0, 2, 0);
    private Vector3 _cameraRot;
    private float _gravityValue = 9.81f;
    private FaskoCameraController _cameraController = null!;
    private readonly FaskoLevelLimits _levelLimits = new();
    private FaskoPlayerScript _playerScript = null!;
    private FaskoEnviromentController? _enviroment;

    static FaskoLevelLoader() => Shutdown.Register(() => Instance = null!);

    /// <summary>The first loader that started.</summary>
    public static FaskoLevelLoader Instance { get; private set; } = null!;

    /// <summary>The main camera unless set.</summary>
    public Camera GameCamera { get => _gameCamera; set => _gameCamera = value; }

    public GameplayBehaviourInputManagerDraggable Input { get => _input; set => _input = value; }

    public SceneObject PlayerTemplate { get => _playerTemplate; set => _playerTemplate = value; }

    public FaskoScoreController Score { get => _score; set => _score = value; }

    /// <summary>Where the camera rests between levels.</summary>
    public Vector3 CameraPos { get => _cameraPos; set => _cameraPos = value; }

    /// <summary>The Euler angles of the resting camera.</summary>
    public Vector3 CameraRot { get => _cameraRot; set => _cameraRot = value; }

    public float GravityValue { get => _gravityValue; set => _gravityValue = value; }

    public FaskoCameraController CameraController { get => _cameraController; set => _cameraController = value; }

    public FaskoEnviromentController? Enviroment { get => _enviroment; set => _enviroment = value; }

    public FaskoLevelLimits LevelLimits => _levelLimits;

    /// <summary>The player of the latest set-up.</summary>
    public FaskoPlayerScript PlayerScript => _playerScript;

    public SceneObject? GetLevelObject() => _lvlObject;

    public void AddOnePointToScore() => _score.AddOne();

    public override void Setup()
    {
        Physics.Gravity = Vector3.Down * _gravityValue;
        Unsetup(isQuittingGameplay: false);
        _cameraController.Setup();
        _enviroment.OrNull()?.ChangeEnviroment(LevelManager.Instance.CurrentLevelIndex);
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;

        // The player comes first, because chasers look for it as they load.
        if (SpawnPlayer() is not { } controller)
            return;
        _lvlObject = Scene.Copy(level.LevelTemplate, Owner.Transform);
        if (_lvlObject.Get<FaskoStartPosition>() is { } markers)
            PlaceAtStart(controller, markers);
        _cameraController.Target = _playerObject;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Clear(_lvlObject);
        Clear(_playerObject);
        RestCamera();
        _score.ResetValue();
    }

    protected override void WhenStarted()
    {
        if (!Instance.Exists())
            Instance = this;
        _gameCamera ??= Camera.Main!;
        RestCamera();
        FaskoLayers.Separate();
    }

    // Destruction waits for the end of the frame, and until then the old people could break the next level's walls.
    private static void Clear(SceneObject? old)
    {
        old.OrNull()?.SetActive(false);
        Scene.Destroy(old);
    }

    /// <summary>Null if the template lacks one of the player's two components.</summary>
    private FaskoPlayerController? SpawnPlayer()
    {
        _playerObject = Scene.Copy(_playerTemplate, Owner.Transform);
        var controller = _playerObject.Get<FaskoPlayerController>();
        if (controller is null)
            Log.Error("Player template missing Controller Script", this);
        controller?.SetupDragDetection(_input);

        if (_playerObject.Get<FaskoPlayerScript>() is not { } script)
        {
            Log.Error("Player template missing a Main Script", this);
            return null;
        }
        _playerScript = script;
        script.SetupScore(_score);
        controller?.MainScript = script;
        return controller;
    }

    private void PlaceAtStart(FaskoPlayerController controller, FaskoStartPosition markers)
    {
        var centerX = markers.Owner.Transform.Position.X;
        var halfWidth = markers.LevelSizeX / 2;
        controller.LevelLimitsX = _levelLimits.LimitsX = new(centerX - halfWidth, centerX + halfWidth);
        _playerScript.SetupPosition(markers.StartPosition);
        _cameraController.CenterX = centerX;
        controller.EndPoint = markers.EndPosition.Position;
    }

    private void RestCamera() => _gameCamera.Owner.Transform.SetPose(_cameraPos, Quaternion.FromEuler(_cameraRot));
}
