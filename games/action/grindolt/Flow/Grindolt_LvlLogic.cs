/// <summary>Asks for a jump at the start and after each cleared platform, and wins the level after the last.</summary>
public class Grindolt_LvlLogic : Component
{
    private const float StartSeconds = 0.8f;
    private const float WinSeconds = 1;

    /// <summary>The platforms add themselves.</summary>
    public List<Grindolt_Platform> Platforms = [];

    public Grindolt_AutoMovementController Movement = null!;
    public UiImage? BarFill;
    public MeshText? PlatformsNr;

    private int _finishedPlatforms;

    static Grindolt_LvlLogic() => Shutdown.Register(() => Instance = null!);

    public static Grindolt_LvlLogic Instance { get; private set; } = null!;

    public int FinishedPlatforms => _finishedPlatforms;

    /// <summary>Progress is a count: whichever platform was cleared counts as the next one.</summary>
    public void FinishPlatform()
    {
        Log.Info($"Platform {Platforms[_finishedPlatforms]} clear!", this);
        _finishedPlatforms++;
        if (_finishedPlatforms < Platforms.Count)
            GoToNextPlatform();
        else
            StartRoutine(FinishLvlCRT());
    }

    public void GoToNextPlatform() => Movement.JumpToNextWaypoint();

    protected override void WhenLoaded()
    {
        Scene.Destroy(Instance);
        Instance = this;
    }

    protected override void WhenStarted() => StartRoutine(StartLvlCRT());

    private static IEnumerator<Wait> FinishLvlCRT()
    {
        yield return Wait.Seconds(WinSeconds);
        GameplayManager.Instance.GameWon();
    }

    private IEnumerator<Wait> StartLvlCRT()
    {
        yield return Wait.Seconds(StartSeconds);
        GoToNextPlatform();
    }
}
