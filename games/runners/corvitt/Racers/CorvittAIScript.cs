/// <summary>
/// A rival. Its agent runs on the walking surface, and on the flying one, which has the shortcuts, while it holds enough
/// feathers. Off the road it spends them as the player does, and falls when they run out.
/// </summary>
public class CorvittAIScript : Component
{
    /// <summary>Seconds for which a racer that fell onto the road cannot lose its agent again.</summary>
    private const float ProtectionSeconds = 0.5f;

    /// <summary>
    /// HasFinished tests for a value above 0, so -1 means that the racer is still on its way.
    /// </summary>
    private int _positionFinished = -1;
    /// <summary>
    /// Kept so that the route can be set again when the agent changes surface or is switched back
    /// on after a fall.
    /// </summary>
    private Vector3 _destination;
    private float _flyDistance;
    private CorvittPlayerController? _playerRef;
    private bool _reged;
    private bool _running;
    /// <summary>
    /// Set on leaving the road and cleared by touching it. OnFloor turns true earlier, as soon as
    /// there is road below.
    /// </summary>
    private bool _flying;
    private bool _preventAgentDisable;
    private Body _rigidbody = null!;
    private Transform? _wingsTransform;
    private Routine? _featherLossCRT;
    private Routine? _ai_DisableEnableCRT;
    private Routine? _wingsSFX_CRT;
    private NavigationSurface? _walkable;
    private NavigationSurface? _flyable;
    private float _waterYPos;

    public NavigationAgent Agent = null!;
    public CorvittAnimationScript AnimatorScript = null!;
    public SceneObject Wings = null!;
    public float MinWingsScale = 0.2f;
    public float ScaleWingsPerPoint = 0.075f;
    public float FlyLosePerUnitDistance = 0.9f;

    /// <summary>The flight distance from which it takes shortcuts.</summary>
    public float AiSwitchThreshold = 3.9f;

    public bool OnFloor = true;
    public LayerMask Floor;
    public float RaycastDistance = 6f;
    public Vector3 RaycastStartOffset = new(0f, 1.5f, 0f);
    public float FlyUpDistance = 0.3f;

    /// <summary>It splashes in every frame between this height and <see cref="RemoveZoneY"/>, where it is hidden.</summary>
    public float DeathZoneY = -0.3f;

    public float RemoveZoneY = -1.1f;
    public CorvittCustomEmitInvoker WingLossVFX = null!;
    public ParticleSystemEmitInvoker DustVFX = null!;
    public ParticleSystemEmitInvokerMultiple WaterDeathVFX = null!;
    public PlayAudioPitched WingsSFX = null!;
    public PlayAudioPitched SplashSFX = null!;

    public bool HasFinished => _positionFinished > 0;

    public float FlyDistance
    {
        get => _flyDistance;
        set
        {
            _flyDistance = MathF.Max(value, 0f);
            // Takes the raw value, which is harmless because WingsScale gives 0 for anything not
            // above 0. With the default settings a distance of 4 gives 0.2 + 0.075 * 4 = 0.5.
            SetWingsScale(CorvittFlight.WingsScale(value, MinWingsScale, ScaleWingsPerPoint));
            // Only the way up is handled here. The way back to the walking surface waits for
            // WhenContactBegan, so a racer in mid-flight keeps its route while its distance sinks
            // below the threshold.
            if (_flyDistance >= AiSwitchThreshold)
                MoveOnto(_flyable);
        }
    }

    /// <summary>
    /// A switched-off agent still counts as racing. That keeps the height and road checks running
    /// for a racer that is falling without its agent.
    /// </summary>
    private bool IsRacing => _running && !(Agent.Enabled && Agent.IsStopped);

    /// <summary>Holds the racer until the player is ready, which the player must not be yet.</summary>
    public void Setup(CorvittPlayerController player, NavigationSurface? walkable, NavigationSurface? flyable)
    {
        (_playerRef, _walkable, _flyable) = (player, walkable, flyable);
        FlyDistance = 0f;
        Agent.IsStopped = true;
        SetRunningState(player.IsReady);
        if (player.IsReady)
            return;
        player.OnPlayerReady.AddListener(OnPlayerReady);
        _reged = true;
    }

    public void Unsetup()
    {
        // Removes the listener and ends the feather and wing loops, which would otherwise run on
        // without end.
        StopListening();
        OnFloorStart();
        StopRoutine(_ai_DisableEnableCRT);
    }

    public void Pause() => Agent.IsStopped = true;

    /// <summary>Only a racer that has a finishing place goes on.</summary>
    public void Resume() => Agent.IsStopped &= !HasFinished;

    public void SetPositionRotation(Vector3 position, Quaternion rotation) => Owner.Transform.SetPose(position, rotation);

    public void SetTargetPosition(Vector3 position)
    {
        // The agent must be on before it gets a route, since a landing calls this for an agent
        // that the fall switched off.
        Agent.Enabled = true;
        _destination = position;
        Agent.SetDestination(position);
    }

    public void SetWaterY(Transform water, float offset) => _waterYPos = water.Position.Y + offset;

    public void SetWingsVisable(bool isVisible) => Wings.SetActive(isVisible);

    public void SetWingsScale(float scale) => (_wingsTransform ??= Wings.Transform).LocalScale = new Vector3(scale);

    public void SetRunningState(bool isRunning)
    {
        _running = isRunning;
        if (isRunning)
            AnimatorScript.SetRun();
        else
            AnimatorScript.SetIdle();
    }

    public void OnPlayerReady()
    {
        Agent.IsStopped = false;
        // The racer takes itself off the event that called it, so it hears no further start until
        // Setup registers it again.
        StopListening();
        SetRunningState(true);
    }

    public void OnWaterStart()
    {
        // Both loops read the distance through a function, so they see it shrink and fall silent
        // at 0. They still run until OnFloorStart stops them.
        _featherLossCRT = StartRoutine(CorvittFlight.LoseFeathers(WingLossVFX, () => _flyDistance));
        _wingsSFX_CRT = StartRoutine(CorvittFlight.Flap(WingsSFX, () => _flyDistance));
    }

    public void OnFloorStart()
    {
        StopRoutine(_featherLossCRT);
        StopRoutine(_wingsSFX_CRT);
    }

    public void OnDeath() => CorvittFlight.Splash(WaterDeathVFX, SplashSFX, _waterYPos);

    protected override void WhenLoaded() => _rigidbody = Owner.Require<Body>();

    protected override void EachFrame()
    {
        if (!IsRacing)
            return;

        var position = Owner.Transform.Position;
        if (position.Y < RemoveZoneY)
            Owner.SetActive(false);
        // Depth is tested before the road, so a racer that has sunk this far can no longer cross
        // an edge and land.
        if (position.Y < DeathZoneY)
            OnDeath();
        else if (CorvittFlight.IsOver(Floor, position + RaycastStartOffset, RaycastDistance) != OnFloor)
            CrossEdge(isOntoRoad: !OnFloor);
    }

    protected override void EachPhysicsStep()
    {
        if (!IsRacing || OnFloor)
            return;

        // The cost follows the ground covered: at a speed of 2 and a rate of 0.9 it is 1.8 a
        // second, so a distance of 3.6 lasts two seconds.
        FlyDistance -= Agent.Speed * FlyLosePerUnitDistance * Clock.Delta;
        if (FlyDistance > 0f || _preventAgentDisable)
            return;
        // The agent must let go and the body must stop being kinematic before gravity can pull the
        // racer down. The velocity carries it on forward, so that it does not drop straight.
        Agent.Enabled = false;
        _rigidbody.IsKinematic = false;
        _rigidbody.Velocity = Owner.Transform.Forward * Agent.Speed;
    }

    protected override void WhenContactBegan(Contact contact)
    {
        // Only the first touch of the road after a flight counts, because _flying is cleared just
        // below.
        if (!_flying || !Floor.Contains(contact.Collider.Owner.Layer))
            return;

        _flying = false;
        DustVFX.EmitWithMyPosition();
        if (!Agent.Enabled)
        {
            SetTargetPosition(_destination);
            // OnFloor changes only in EachFrame, so a physics step may still find the racer off
            // the road with no distance left. Without this protection that step would switch the
            // agent off again.
            _ai_DisableEnableCRT = StartRoutine(ProtectAgent());
            _rigidbody.IsKinematic = true;
        }
        if (_flyDistance < AiSwitchThreshold)
            MoveOnto(_walkable);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.Get<CorvittWinTrigger>() is { } finish)
        {
            Finish(finish);
        }
        else if (other.Owner.Get<CorvittDeathTrigger>() is not null)
        {
            Pause();
        }
        else if (other.Owner.Get<CorvittFlyPickUpItem>() is { } feather)
        {
            FlyDistance += feather.DistanceAmount;
            feather.Vanish(feather.PickupSoundAI);
        }
    }

    private void Finish(CorvittWinTrigger finish)
    {
        Pause();
        // The racer takes the current count and leaves the next one for whoever follows. The
        // player draws from the trigger's counter in the same way.
        _positionFinished = finish.NextPositionCount++;
        if (_positionFinished == 1)
            AnimatorScript.SetVictory();
        else
            AnimatorScript.SetDefeat();
    }

    private void CrossEdge(bool isOntoRoad)
    {
        if (isOntoRoad)
        {
            OnFloorStart();
            AnimatorScript.SetLanding();
        }
        else
        {
            _flying = true;
            OnWaterStart();
            AnimatorScript.SetFly();
            Owner.Transform.Position += Vector3.Up * FlyUpDistance;
        }
        // In flight the body is kinematic, so gravity leaves it alone while feathers last. With
        // road below it is released, so that it can come down and make the contact that ends the
        // flight.
        _rigidbody.IsKinematic = !isOntoRoad;
        OnFloor = isOntoRoad;
    }

    private void MoveOnto(NavigationSurface? surface)
    {
        // FlyDistance calls this on every change above the threshold, so an unchanged surface must
        // return early or the route would be set again each time.
        if (!surface.Exists() || Agent.AgentType == surface.AgentType)
            return;
        Agent.AgentType = surface.AgentType;
        Agent.SetDestination(_destination);
    }

    private void StopListening()
    {
        // Setup sets _playerRef before it sets _reged, so the reference is present whenever the
        // flag is true.
        if (_reged)
            _playerRef!.OnPlayerReady.RemoveListener(OnPlayerReady);
        _reged = false;
    }

    private IEnumerator<Wait> ProtectAgent()
    {
        _preventAgentDisable = true;
        yield return Wait.Seconds(ProtectionSeconds);
        _preventAgentDisable = false;
    }
}
