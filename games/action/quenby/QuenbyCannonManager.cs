/// <summary>Fires balls at a steady beat while a level is played, and owns them.</summary>
public class QuenbyCannonManager : GameplayBehaviourBase
{
    private static QuenbyCannonManager? _instance;

    public bool Autofire = true;
    public SceneObject BallTemplate = null!;

    /// <summary>Seconds before the first ball.</summary>
    public float InitialDelay;

    public float DelayBetweenFiring = 2;
    public Transform SpawnPositionTransform = null!;
    /// <summary>
    /// The balls in flight. Each enters in Fire and leaves either through OnBallDestroy, when its
    /// time is up, or through ClearBalls.
    /// </summary>
    public List<QuenbyBall> BallInstances = [];
    public readonly SafeEvent<QuenbyBall?> OnCurrentBallChanged = new();
    public readonly SafeEvent OnBallCollidedFirstGlassEvent = new();
    public InspectorEvent OnBallFired = new();

    /// <summary>The last ball fired, which may be gone by now.</summary>
    public QuenbyBall? CurrentBall;

    /// <summary>
    /// Reset in Setup and not in Unsetup, so the count can still be read after the level is taken
    /// down.
    /// </summary>
    public int UsedBallCountThisLevel;

    private float _lastDelayBetweenFiring;
    private Wait _wfs;

    public static QuenbyCannonManager Instance => Scene.Singleton(ref _instance)!;

    public override void Setup()
    {
        UsedBallCountThisLevel = 0;
        if (Autofire)
            StartRoutine(SpawnCRT(), nameof(SpawnCRT));
    }

    public override void Stop()
    {
        if (Autofire)
            StopRoutine(nameof(SpawnCRT));
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // Stopping comes first, so that the routine cannot add a ball once the list has been
        // cleared.
        Stop();
        ClearBalls();
        CurrentBall = null;
    }

    public void Fire()
    {
        var ball = Scene.Copy(BallTemplate, SpawnPositionTransform.Position, Quaternion.Identity).Require<QuenbyBall>();
        BallInstances.Add(ball);
        // The ball, the list and the count are all up to date before the two events are raised, so
        // listeners can read them.
        CurrentBall = ball;
        UsedBallCountThisLevel++;
        OnCurrentBallChanged.Invoke(ball);
        OnBallFired.Invoke();
    }

    /// <summary>For a button, in a scene without <see cref="Autofire"/>.</summary>
    public void FireInGameplay()
    {
        if (GameplayManager.Instance.IsInGameplay)
            Fire();
    }

    public void OnBallDestroy(QuenbyBall ball)
    {
        // Called from the ball's own timer. The ball leaves the list before it is destroyed, or
        // ClearBalls would later destroy it again.
        BallInstances.Remove(ball);
        ball.CustomDestroy(isGameplay: true);
    }

    public void OnBallCollidedFirstGlass(QuenbyBall ball) => OnBallCollidedFirstGlassEvent.Invoke();

    /// <summary>
    /// Has no end of its own and runs until StopRoutine is called with its name, the same one that
    /// Setup started it under.
    /// </summary>
    private IEnumerator<Wait> SpawnCRT()
    {
        yield return Wait.Seconds(InitialDelay);
        while (true)
        {
            Fire();
            // The wait is kept and reused from shot to shot, and made anew only when the delay has
            // changed. Going from 1.6 to 0.8 builds one new wait.
            if (DelayBetweenFiring != _lastDelayBetweenFiring)
                (_lastDelayBetweenFiring, _wfs) = (DelayBetweenFiring, Wait.Seconds(DelayBetweenFiring));
            yield return _wfs;
        }
    }

    private void ClearBalls()
    {
        // CustomDestroy does not touch the list, so it can be walked here and emptied afterwards.
        // Passing false keeps OnGameplayDestroyEvent, and with it the effect of a vanishing ball,
        // from being raised.
        foreach (var ball in BallInstances)
            ball.CustomDestroy(isGameplay: false);
        BallInstances.Clear();
    }
}
