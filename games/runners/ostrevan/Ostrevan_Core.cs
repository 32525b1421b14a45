/// <summary>Puts the level's course into the scene, and the camera back where it was when the course goes.</summary>
public class Ostrevan_Core : GameplayBehaviourBase
{
    private SceneObject? _lvlInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    public Camera Camera = null!;
    public Transform? Player;

    static Ostrevan_Core() => Shutdown.Register(() => Instance = null!);

    public static Ostrevan_Core Instance { get; private set; } = null!;

    public override void Setup()
    {
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        _lvlInstance = Scene.Copy(level.LevelTemplate, Owner.Transform);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Switched off at once, or its boat would pull the camera along once more and the next course could find its referee.
        Scene.Retire(_lvlInstance);
        Camera.Owner.Transform.Position = _cameraPos;
        Camera.Owner.Transform.EulerAngles = _cameraRot;
    }

    protected override void WhenStarted()
    {
        if (!Instance.Exists())
            Instance = this;
        _cameraPos = Camera.Owner.Transform.Position;
        _cameraRot = Camera.Owner.Transform.EulerAngles;
    }
}
