/// <summary>What the player does about the things it meets, and how its run ends. Its body starts without gravity.</summary>
public class FaskoPlayerScript : Component
{
    /// <summary>
    /// RemoveSlideFlag waits this long before it clears the flag, so for 1.2 s after a slide pad
    /// the Wall case below is passed over.
    /// </summary>
    private const float SlideSeconds = 1.2f;
    private const float KnockDownSeconds = 0.25f;
    private const float FallSoundDelay = 0.5f;

    public readonly SafeEvent OnGameWin = new();
    public readonly SafeEvent OnGameLose = new();

    private FaskoAnimationController _animation = null!;
    private FaskoPlayerController _controller = null!;
    private FaskoScoreController _score = null!;
    private ParticleSystemEmitInvoker _dustVFX = null!;
    private ParticleSystemEmitInvoker _hitVFX = null!;
    private ParticleSystemEmitInvoker _slideVFX = null!;
    private TrailRenderer _trail = null!;
    private ParticleSystem _runTrail = null!;
    private PlayAudioPitched _hitSFX = null!;
    private PlayAudioPitched _slideSFX = null!;
    private PlayAudioPitched _landSFX = null!;
    private FaskoDelayedAudioPlay _fallDownSFX = null!;
    private float _punchDuration = 0.5f;
    /// <summary>
    /// Grows only while the trail emits. Punch sets it to zero, and EachFrame does so in each frame
    /// without emission.
    /// </summary>
    private float _timePassed;
    private bool _jumping;
    private bool _sliding;
    /// <summary>
    /// Nothing in this class clears it, so once knocked down the player stays down.
    /// </summary>
    private bool _downed;
    private Body _rigidbody = null!;

    public FaskoAnimationController Animation { get => _animation; set => _animation = value; }

    public FaskoPlayerController Controller { get => _controller; set => _controller = value; }

    public ParticleSystemEmitInvoker DustVFX { get => _dustVFX; set => _dustVFX = value; }

    public ParticleSystemEmitInvoker HitVFX { get => _hitVFX; set => _hitVFX = value; }

    public ParticleSystemEmitInvoker SlideVFX { get => _slideVFX; set => _slideVFX = value; }

    /// <summary>Follows the fist during a punch.</summary>
    public TrailRenderer Trail { get => _trail; set => _trail = value; }

    public ParticleSystem RunTrail { get => _runTrail; set => _runTrail = value; }

    public PlayAudioPitched HitSFX { get => _hitSFX; set => _hitSFX = value; }

    public PlayAudioPitched SlideSFX { get => _slideSFX; set => _slideSFX = value; }

    public PlayAudioPitched LandSFX { get => _landSFX; set => _landSFX = value; }

    public FaskoDelayedAudioPlay FallDownSFX { get => _fallDownSFX; set => _fallDownSFX = value; }

    /// <summary>Seconds for which the punch trail emits.</summary>
    public float PunchDuration { get => _punchDuration; set => _punchDuration = value; }

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public Transform ObjectTransform => Owner.Transform;

    public bool IsJumping => _jumping;

    private Vector3 Position => ObjectTransform.Position;

    /// <summary>Takes a marker's position and heading.</summary>
    public void SetupPosition(Transform t) => ObjectTransform.SetPose(t.Position, Quaternion.FromEuler(0, t.EulerAngles.Y, 0));

    /// <summary>
    /// Has to be called before the player can meet an obstacle, because KnockOver uses the score
    /// without a null check.
    /// </summary>
    public void SetupScore(FaskoScoreController score) => _score = score;

    /// <param name="left">The blow comes from a greater x, and so throws the player to the left.</param>
    public void KnockDown(bool left)
    {
        // From here a slide that ends or a jump that lands no longer brings the running animation
        // back over the fall.
        _downed = true;
        FaskoMotion.Shove(ObjectTransform, left, KnockDownSeconds);
        _animation.SetKnockedDown();
        _hitVFX.Emit(Position);
        // The sound is given a delay of 0.5 s, against 0.25 s for the shove, so that it is not
        // heard before the body is down.
        _fallDownSFX.Play(FallSoundDelay);
        ResolveLose();
    }

    /// <summary>
    /// The manager is told before the listeners, so a handler of OnGameWin runs after GameWon has
    /// returned. ResolveLose keeps the same order.
    /// </summary>
    public void ResolveWin()
    {
        _runTrail.Stop();
        GameplayManager.Instance.GameWon();
        OnGameWin.Invoke();
    }

    public void ResolveLose()
    {
        _runTrail.Stop();
        GameplayManager.Instance.GameOver();
        OnGameLose.Invoke();
    }

    protected override void WhenLoaded()
    {
        // A trail that emitted from the start would look like a punch to EachFrame, which would
        // let it run for the whole punch duration.
        _trail.IsEmitting = false;
        // A body assigned beforehand is kept; only a missing one is looked up on the owner. Jump
        // and Land need it.
        _rigidbody ??= Owner.Require<Body>();
        _runTrail.Play();
    }

    protected override void EachFrame()
    {
        // With a duration of 0.5 and frames of 0.2 s the sum goes 0.2, 0.4, 0.6; the third frame
        // switches the trail off, and the one after sets the sum back to zero.
        _timePassed = _trail.IsEmitting ? _timePassed + Clock.Delta : 0;
        if (_timePassed > _punchDuration)
            _trail.IsEmitting = false;
    }

    protected override void WhenContactBegan(Contact contact)
    {
        // A chaser's touch is no landing: gravity would go off, and leave the player running on air.
        if (_jumping && contact.Collider.Owner.Get<FaskoChaseAI>() is null)
            Land();
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        // The tag of the object met picks the reaction, and a tagged object must carry the
        // component its case requires. Each tag has a single case, so when a guard fails nothing
        // happens at all.
        var met = other.Owner;
        switch (met.Tag)
        {
            case FaskoTags.AlertZone:
                met.Require<FaskoAIAlert>().Alert(destroySelf: true);
                break;
            case FaskoTags.PunchZone when !_downed:
                Punch();
                break;
            case FaskoTags.Obstacle when !_downed:
                KnockOver(met.Require<FaskoTripTrigger>().AI);
                break;
            case FaskoTags.GloveButton:
                met.Require<FaskoActivationButton>().Activate();
                break;
            case FaskoTags.Pad when !_downed:
                Use(met.Require<FaskoSlideJumpTrigger>());
                break;
            // A slide or a jump carries the player past the wall; only a player on its feet blows
            // it up and has the controller react.
            case FaskoTags.Wall when !_sliding && !_jumping:
                met.Require<FaskoWallInfo>().Explode(Position, removeActive: 0);
                _controller.OnWallCollision();
                break;
            case FaskoTags.Finish:
                ResolveWin();
                break;
        }
    }

    private void Punch()
    {
        _animation.SetAttack();
        _trail.IsEmitting = true;
        // A second punch zone met while the trail still emits gets its full time: at 0.4 s of 0.5
        // the count starts again, instead of ending 0.1 s later.
        _timePassed = 0;
    }

    private void KnockOver(FaskoIdleAI walker)
    {
        // A walker already marked as hit gives no second fall, point or sound, however often its
        // zone is entered.
        if (walker.WasHit)
            return;
        // The walker is thrown away from the player: with the player at x 1 and the walker at 0.4
        // this is true. Equal x gives false.
        walker.Fall(left: Position.X > walker.ObjectTransform.Position.X);
        _score.AddOne();
        _hitSFX.Play();
    }

    /// <summary>
    /// A pad is either a slide or a jump. The jump's strengths go straight to y and z, and are not
    /// turned by the player's heading here.
    /// </summary>
    private void Use(FaskoSlideJumpTrigger pad)
    {
        if (pad.IsSlide)
            Slide();
        else
            Jump(new Vector3(0, pad.UpStrength, pad.ForwardStrength));
    }

    private void Slide()
    {
        _animation.SetSlide();
        _sliding = true;
        _slideVFX.Emit(Position);
        _slideSFX.Play();
        StartRoutine(RemoveSlideFlag());
    }

    private IEnumerator<Wait> RemoveSlideFlag()
    {
        yield return Wait.Seconds(SlideSeconds);
        _sliding = false;
        RunOn();
    }

    /// <summary>
    /// The impulse comes after the controller's velocity call, which therefore cannot overwrite it.
    /// Paused input, gravity and the flag all last until Land, which has to undo each of them.
    /// </summary>
    private void Jump(Vector3 impulse)
    {
        _animation.SetJump();
        _jumping = true;
        _controller.PauseInput();
        _controller.SetForwardVelocity(force: false);
        _rigidbody.AddForce(impulse, ForceKind.Impulse);
        _rigidbody.UsesGravity = true;
    }

    private void Land()
    {
        // With the flag down, further contacts with the ground do not land again.
        _jumping = false;
        _rigidbody.UsesGravity = false;
        _controller.UnpauseInput();
        _dustVFX.Emit(Position);
        RunOn();
        _landSFX.Play();
    }

    /// <summary>
    /// The end of a slide and a landing both come through here, since either may happen after a
    /// chaser has knocked the player down.
    /// </summary>
    private void RunOn()
    {
        if (!_downed)
            _animation.SetRun();
    }
}
