/// <summary>Puts the current level's scene on stage and hands it the view: the level brings its own camera.</summary>
public class Yennick_Core : GameplayBehaviourBase
{
    public Camera Camera = null!;
    public SceneObject? Player;

    private SceneObject? _lvlInstance;
    private Vector3 _cameraPos;
    private Vector3 _cameraRot;

    static Yennick_Core() => Shutdown.Register(() => Instance = null);

    /// <summary>The first core that started.</summary>
    public static Yennick_Core? Instance { get; private set; }

    public override void Setup()
    {
        var level = (LevelDataTemplateSerializable)LevelManager.Instance.CurrentLevelData!;
        _lvlInstance = Scene.Copy(level.LevelTemplate, Owner.Transform);
        Camera.Owner.SetActive(false);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        Scene.Destroy(_lvlInstance);
        (Camera.Owner.Transform.Position, Camera.Owner.Transform.EulerAngles) = (_cameraPos, _cameraRot);
        Camera.Owner.SetActive(true);
    }

    protected override void WhenStarted()
    {
        if (!Instance.Exists())
            Instance = this;
        (_cameraPos, _cameraRot) = (Camera.Owner.Transform.Position, Camera.Owner.Transform.EulerAngles);
    }
}
