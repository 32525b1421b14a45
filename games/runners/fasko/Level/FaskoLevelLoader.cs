/// <summary>Builds the player and the level for each run, and wires them to the input, the score and the camera.</summary>
public class FaskoLevelLoader : DragRunnerLevelLoader
{
    private FaskoScoreController _score = null!;
    private FaskoCameraController _cameraController = null!;
    /// <summary>
    /// One object for the loader's whole life. Each level replaces only the range inside it, so
    /// whoever holds the object sees the new limits.
    /// </summary>
    private readonly FaskoLevelLimits _levelLimits = new();
    private FaskoPlayerScript _playerScript = null!;
    private FaskoEnviromentController? _enviroment;

    static FaskoLevelLoader() => Shutdown.Register(() => Instance = null!);

    /// <summary>The first loader that started.</summary>
    public static FaskoLevelLoader Instance { get; private set; } = null!;

    public FaskoScoreController Score { get => _score; set => _score = value; }

    public FaskoCameraController CameraController { get => _cameraController; set => _cameraController = value; }

    public FaskoEnviromentController? Enviroment { get => _enviroment; set => _enviroment = value; }

    public FaskoLevelLimits LevelLimits => _levelLimits;

    /// <summary>The player of the latest set-up.</summary>
    public FaskoPlayerScript PlayerScript => _playerScript;

    public void AddOnePointToScore() => _score.AddOne();

    public override void Setup()
    {
        base.Setup();
        // The camera may still be closing in or standing at the end of the last run. This clears
        // both states, so that it follows again.
        _cameraController.Setup();
        _enviroment.OrNull()?.ChangeEnviroment(LevelManager.Instance.CurrentLevelIndex);

        // The player comes first, because chasers look for it as they load.
        if (SpawnPlayer() is not { } controller)
            return;
        // A level without markers is still built, but the player stays where its copy was put and
        // the camera keeps its former centre.
        if (CopyLevel().Get<FaskoStartPosition>() is { } markers)
            PlaceAtStart(controller, markers);
        // Setting the target samples its height and axes, so this waits until the player stands at
        // its start.
        _cameraController.Target = controller.Owner;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        base.Unsetup(isQuittingGameplay);
        _score.ResetValue();
    }

    protected override void WhenStarted()
    {
        // Done before the base start, so that whatever that brings in can already reach the player
        // through Instance.
        if (!Instance.Exists())
            Instance = this;
        base.WhenStarted();
        FaskoLayers.Separate();
    }

    /// <summary>Null if the template lacks one of the player's two components.</summary>
    private FaskoPlayerController? SpawnPlayer()
    {
        // A missing controller does not end the method at once: the script is still looked for, so
        // one run logs both errors. Either gap gives null, and Setup then stops before it copies
        // the level.
        var player = CopyPlayer();
        var controller = player.Get<FaskoPlayerController>();
        if (controller is null)
            Log.Error("Player template missing Controller Script", this);
        controller?.SetupDragDetection(Input);

        if (player.Get<FaskoPlayerScript>() is not { } script)
        {
            Log.Error("Player template missing a Main Script", this);
            return null;
        }
        // Chasers subscribe to this script while they load, so it has to be in place before the
        // level is copied.
        _playerScript = script;
        script.SetupScore(_score);
        controller?.MainScript = script;
        return controller;
    }

    private void PlaceAtStart(FaskoPlayerController controller, FaskoStartPosition markers)
    {
        // The strip lies evenly about the root's x: a root at x 1 with a width of 3 gives limits
        // from -0.5 to 2.5.
        var centerX = markers.Owner.Transform.Position.X;
        var halfWidth = markers.LevelSizeX / 2;
        controller.LevelLimitsX = _levelLimits.LimitsX = new(centerX - halfWidth, centerX + halfWidth);
        _playerScript.SetupPosition(markers.StartPosition);
        _cameraController.CenterX = centerX;
        controller.EndPoint = markers.EndPosition.Position;
    }
}
