/// <summary>Loads the level, and holds what its parts share: the camera, the joystick and the living enemies.</summary>
public class Drumlo_Core : GameplayBehaviourBase
{
    /// <summary>Its first child is the arrow that points at the nearest enemy.</summary>
    public Camera Camera = null!;

    public JoystickController Joystick = null!;

    /// <summary>The camera stops following the player: a battle begins, or an enemy has reached the comb.</summary>
    public InspectorEvent OnEndGameCameraStop = new();

    /// <summary>The camera returns to the player, after a death that leaves enemies alive.</summary>
    public InspectorEvent OnResumeCamera = new();

    public int NrOfEnemies;
    public List<Transform> Enemies = [];

    private SceneObject? _lvlInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    static Drumlo_Core() => Shutdown.Register(() => Instance = null!);

    /// <summary>Set at the core's first frame, so no level can be set up before that.</summary>
    public static Drumlo_Core Instance { get; private set; } = null!;

    public override void Setup()
    {
        Enemies.Clear();
        NrOfEnemies = 0;
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        _lvlInstance = Scene.Copy(level.LevelTemplate, Owner.Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.Retire(_lvlInstance);
        var camera = Camera.Owner.Transform;
        (camera.Position, camera.EulerAngles) = (_cameraPos, _cameraRot);
        camera.Children[0].Owner.SetActive(false);
    }

    protected override void WhenStarted()
    {
        if (!Instance.Exists())
            Instance = this;
        (_cameraPos, _cameraRot) = (Camera.Owner.Transform.Position, Camera.Owner.Transform.EulerAngles);
    }
}
