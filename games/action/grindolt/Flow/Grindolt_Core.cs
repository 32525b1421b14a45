/// <summary>Puts each level's template into the scene and takes it out again. The player comes and goes with it.</summary>
public class Grindolt_Core : GameplayBehaviourBase
{
    public Transform MyCamera = null!;

    /// <summary>What the enemies run at. The player's controller fills it in.</summary>
    public Transform Player = null!;

    private SceneObject? _lvlInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    static Grindolt_Core() => Shutdown.Register(() => Instance = null!);

    public static Grindolt_Core Instance { get; private set; } = null!;

    public override void Setup()
    {
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        _lvlInstance = Scene.Copy(level.LevelTemplate, Owner.Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.Retire(_lvlInstance);
        MyCamera.Position = _cameraPos;
        MyCamera.EulerAngles = _cameraRot;
    }

    protected override void WhenStarted()
    {
        if (!Instance.Exists())
            Instance = this;

        // The menu may have the main camera switched off.
        MyCamera = CameraManager.Instance.CameraTransform;
        _cameraPos = MyCamera.Position;
        _cameraRot = MyCamera.EulerAngles;
    }
}
