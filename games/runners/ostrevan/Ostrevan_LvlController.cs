/// <summary>The referee of a course. It also draws the camera back while the tsunami is close, and pools the ragdolls.</summary>
public class Ostrevan_LvlController : Component
{
    private const float WinDelaySeconds = 2f;

    // Leads over the tsunami, in units. Between the two the last choice holds, so that the camera does not flicker.
    private const float SafeLead = 20f;
    private const float CloseLead = 19f;

    private static readonly Vector3 CameraShift = new(0f, 0f, 10f);

    private float _dist;
    private bool _doOnce;

    public InspectorEvent OnGameWon = new();
    public InspectorEvent OnGameOver = new();
    public UiImage? ProgressBar;
    public Transform Tsunami = null!;
    public Transform Player = null!;

    /// <summary>It starts in its drawn-back place.</summary>
    public Transform CameraHolder = null!;

    public float HalfDistance;
    public SceneObject[] RagdollStickmans = [];

    /// <summary>Throws the first free ragdoll from a point. Nothing happens while all are in the air.</summary>
    public void LaunchStickmans(Vector3 launchPos)
    {
        if (Array.Find(RagdollStickmans, static stickman => !stickman.IsActiveInScene) is not { } free)
            return;
        free.Transform.Position = launchPos;
        free.SetActive(true);
    }

    protected override void WhenStarted()
    {
        OnGameWon.AddListener(() => StartRoutine(GameWonTrigger()));
        OnGameOver.AddListener(GameplayManager.Instance.GameOver);
    }

    protected override void EachFrame()
    {
        _dist = Player.Position.Z - Tsunami.Position.Z;
        if (_dist > SafeLead && !_doOnce)
        {
            CameraHolder.LocalPosition += CameraShift;
            _doOnce = true;
        }
        else if (_dist < CloseLead && _doOnce)
        {
            CameraHolder.LocalPosition -= CameraShift;
            _doOnce = false;
        }
    }

    private static IEnumerator<Wait> GameWonTrigger()
    {
        yield return Wait.Seconds(WinDelaySeconds);

        // A pause stops the clock only from the next frame on, and a win that fell into that frame would be ignored.
        while (GameLogic.IsIn<GameStatePaused>())
            yield return Wait.Frame;
        GameplayManager.Instance.GameWon();
    }
}
