/// <summary>The counters of bees and enemies. They never reset, so each level brings its own.</summary>
public class Drumlo_UI : Component
{
    /// <summary>Long enough for the enemies to have counted themselves.</summary>
    private const float IconDelaySeconds = 0.1f;

    public UiText PlayerTxt = null!;
    public UiText NrOfEnemiesTxt1 = null!;
    public UiText NrOfEnemiesTxt2 = null!;

    /// <summary>The icon of the first enemy type, shown only in a level that has one.</summary>
    public SceneObject Enemy1 = null!;

    public SceneObject Enemy2 = null!;

    private int _plN;
    private int _enN1;
    private int _enN2;

    static Drumlo_UI() => Shutdown.Register(() => Instance = null!);

    public static Drumlo_UI Instance { get; private set; } = null!;

    public int PlayerNum { get => _plN; set => (_plN, PlayerTxt.Text) = (value, $"{value}"); }

    public int EnemyNum1 { get => _enN1; set => (_enN1, NrOfEnemiesTxt1.Text) = (value, $"{value}"); }

    public int EnemyNum2 { get => _enN2; set => (_enN2, NrOfEnemiesTxt2.Text) = (value, $"{value}"); }

    protected override void WhenLoaded()
    {
        Scene.Destroy(Instance);
        Instance = this;
        StartRoutine(TextUpdateCRT());
    }

    private IEnumerator<Wait> TextUpdateCRT()
    {
        yield return Wait.Seconds(IconDelaySeconds);
        if (_enN1 > 0)
            Enemy1.SetActive(true);
        if (_enN2 > 0)
            Enemy2.SetActive(true);
    }
}
