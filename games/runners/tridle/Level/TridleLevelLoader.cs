/// <summary>Builds the block and the level for each run, and wires them to the input and the camera.</summary>
public class TridleLevelLoader : DragRunnerLevelLoader
{
    /// <summary>What is on this layer passes through itself.</summary>
    public const int BlockLayer = 8;

    private TridleCameraController _cameraController = null!;
    private TridlePlayerScript? _playerScript;

    /// <summary>
    /// A static reference would outlive the scene, and WhenStarted would then not replace a loader
    /// that still seemed to exist.
    /// </summary>
    static TridleLevelLoader() => Shutdown.Register(() => Instance = null!);

    /// <summary>The first loader that started.</summary>
    public static TridleLevelLoader Instance { get; private set; } = null!;

    public TridleCameraController CameraController { init => _cameraController = value; }

    /// <summary>The block of the latest set-up.</summary>
    public TridlePlayerScript GetPlayerScript() => _playerScript!;

    public TridleCameraController GetCameraController() => _cameraController;

    /// <summary>
    /// The block is copied and generated before the level, since gates in the level ask the loader
    /// for the block and read its size when they start. A missing component is logged, and the
    /// steps that need it are passed over.
    /// </summary>
    public override void Setup()
    {
        base.Setup();
        _cameraController.Setup();

        var player = CopyPlayer();
        _playerScript = player.Get<TridlePlayerScript>();
        if (_playerScript is null)
            Log.Error("Player Object dosen't have PlayerScript", this);
        _playerScript?.Generate();

        var controller = player.Get<TridlePlayerController>();
        if (controller is null)
            Log.Error("Player Object dosen't have PlayerController", this);
        controller?.SetupDragDetection(Input);

        // CopyLevel comes first in the condition, so the level is built even when the block cannot
        // be placed in it.
        if (CopyLevel().Get<TridleStartPosition>() is { } markers && _playerScript is not null && controller is not null)
            PlaceAtStart(_playerScript, controller, markers);
    }

    protected override void WhenStarted()
    {
        // Set before the base class starts, so that whatever the base sets going can already reach
        // Instance.
        if (!Instance.Exists())
            Instance = this;
        base.WhenStarted();
        Physics.SetLayersCollide(BlockLayer, BlockLayer, false);
    }

    /// <summary>
    /// The limits are centred on the level's root: a root at x = 1 with a size of 4 lets the block
    /// move from -1 to 3. The camera gets the same centre, follows the controller's target and has
    /// the end marker as its second.
    /// </summary>
    private void PlaceAtStart(TridlePlayerScript block, TridlePlayerController controller, TridleStartPosition markers)
    {
        var centerX = markers.Owner.Transform.Position.X;
        controller.LevelLimitsX = new(centerX - markers.LevelSizeX / 2, centerX + markers.LevelSizeX / 2);
        block.SetupPosition(markers.StartPosition);
        _cameraController.CenterX = centerX;
        _cameraController.Target = controller.GetCameraTarget();
        _cameraController.SecondaryTarget = markers.EndPosition.Owner;
    }
}
