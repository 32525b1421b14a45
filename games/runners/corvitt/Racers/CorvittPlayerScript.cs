/// <summary>The player's body: it answers what the runner touches, and shows and sounds its flight.</summary>
public class CorvittPlayerScript : Component
{
    private const float LavaSeconds = 1.55f;

    private float _waterYPos;
    private int _positionFinished = -1;
    private Transform? _wingsTransform;
    private Routine? _featherLossCRT;
    private Routine? _wingsSFX_CRT;
    private Routine? _lavaSFX_CRT;

    public CorvittPlayerController Controller = null!;
    public SceneObject Wings = null!;
    public LayerMask Floor;
    public CorvittCustomEmitInvoker WingLossVFX = null!;
    public ParticleSystemEmitInvoker DustVFX = null!;
    public ParticleSystemEmitInvokerMultiple WaterDeathVFX = null!;
    public PlayAudioPitched WingsSFX = null!;
    public PlayAudioPitched LavaSFX = null!;
    public PlayAudioPitched SplashSFX = null!;

    /// <summary>The finishing place, from 1; -1 before the finish.</summary>
    public int Position => _positionFinished;

    /// <summary>
    /// Each listener added here must be removed in Unsetup. The controller outlives the level and
    /// would otherwise go on calling a runner that is gone.
    /// </summary>
    public void Setup()
    {
        Controller.OnWaterStart.AddListener(OnWaterStart);
        Controller.OnFloorStart.AddListener(OnFloorStart);
        Controller.OnPlayerWaterDeath.AddListener(OnWaterDeath);
    }

    public void Unsetup()
    {
        Controller.OnWaterStart.RemoveListener(OnWaterStart);
        Controller.OnFloorStart.RemoveListener(OnFloorStart);
        Controller.OnPlayerWaterDeath.RemoveListener(OnWaterDeath);
        // Called directly, because the listener that would have stopped the loops has just been
        // removed.
        OnFloorStart();
    }

    public void SetWaterY(Transform water, float offset) => _waterYPos = water.Position.Y + offset;

    /// <summary>
    /// Looks up the transform once, since flight sets the scale in every physics step.
    /// </summary>
    public void SetWingsScale(float scale) => (_wingsTransform ??= Wings.Transform).LocalScale = new Vector3(scale);

    public void SetWingsVisable(bool isVisible) => Wings.SetActive(isVisible);

    protected override void WhenContactBegan(Contact contact)
    {
        // LandingInvoke clears Flying, so further contacts during the same landing raise no second
        // cloud of dust.
        if (!Floor.Contains(contact.Collider.Owner.Layer) || !Controller.Flying)
            return;
        Controller.LandingInvoke();
        DustVFX.EmitWithMyPosition();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Get<CorvittWinTrigger>() is { } finish)
        {
            Finish(finish);
        }
        else if (other.Owner.Get<CorvittDeathTrigger>() is not null)
        {
            GameplayManager.Instance.GameOver();
        }
        else if (other.Owner.Get<CorvittFlyPickUpItem>() is { } feather && Controller.Exists())
        {
            // Goes through the property, which also resizes the wings. With the default settings a
            // feather worth 2, picked up at 0, gives a scale of 0.2 + 0.075 * 2 = 0.35.
            Controller.FlyDistance += feather.DistanceAmount;
            feather.Vanish(feather.PickupSound);
        }
    }

    private void Finish(CorvittWinTrigger finish)
    {
        // Rivals draw from the same counter, so the value tells how many racers came in before.
        _positionFinished = finish.NextPositionCount++;
        if (_positionFinished == 1)
        {
            finish.Gate.TriggerOpen();
            GameplayManager.Instance.GameWon();
            // This blocks the input but does not pause the controller, whose physics steps must go
            // on to walk the runner to WinPosition. StopPlayLose does pause it.
            Controller.StopPlayWin();
        }
        else
        {
            GameplayManager.Instance.GameOver();
            Controller.StopPlayLose();
        }
    }

    private void OnWaterStart()
    {
        _featherLossCRT = StartRoutine(CorvittFlight.LoseFeathers(WingLossVFX, () => Controller.FlyDistance));
        _wingsSFX_CRT = StartRoutine(CorvittFlight.Flap(WingsSFX, () => Controller.FlyDistance));
        // Unlike the other two loops, this one ignores the flight distance and sounds until road
        // is below again or Unsetup runs.
        _lavaSFX_CRT = StartRoutine(Bubble());
    }

    /// <summary>
    /// Controller.Setup raises this event at the start of a race too, when no loop has been started
    /// yet and the fields may be null.
    /// </summary>
    private void OnFloorStart()
    {
        StopRoutine(_featherLossCRT);
        StopRoutine(_wingsSFX_CRT);
        StopRoutine(_lavaSFX_CRT);
    }

    /// <summary>
    /// Comes once for each drowning, because the controller pauses itself before it raises the
    /// event.
    /// </summary>
    private void OnWaterDeath() => CorvittFlight.Splash(WaterDeathVFX, SplashSFX, _waterYPos);

    private IEnumerator<Wait> Bubble()
    {
        while (true)
        {
            LavaSFX.Play();
            yield return Wait.Seconds(LavaSeconds);
        }
    }
}
