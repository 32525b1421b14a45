/// <summary>A walker, who strolls up and down the track until the player knocks it over.</summary>
public class FaskoIdleAI : Component
{
    private const float ShortestLeg = 0.001f;

    private float _fallDuration = 0.4f;
    private bool _hasFallen;
    private bool _isStationary;
    private float _speed = 0.4f;
    private FaskoAnimationController _animation = null!;
    private List<float> _relativeMovePointZ = [0, 0.5f, -0.5f, 0.35f];
    private float _holdTime = 1.5f;
    private ParticleSystemEmitInvoker _invoker = null!;
    private int _currIndex;
    private TweenSequence? _sequence;
    private PlayAudioPitched _fallDownSFX = null!;
    private bool _wasHit;

    /// <summary>Seconds from the blow until it can trip a chaser.</summary>
    public float FallDuration { get => _fallDuration; set => _fallDuration = value; }

    public bool IsStationary { get => _isStationary; set => _isStationary = value; }

    /// <summary>Units a second.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    public FaskoAnimationController Animation { get => _animation; set => _animation = value; }

    /// <summary>The points of its patrol, along z from where it was placed.</summary>
    public List<float> RelativeMovePointZ { get => _relativeMovePointZ; set => _relativeMovePointZ = value; }

    /// <summary>Seconds spent at each point.</summary>
    public float HoldTime { get => _holdTime; set => _holdTime = value; }

    /// <summary>The effect of the blow.</summary>
    public ParticleSystemEmitInvoker Invoker { get => _invoker; set => _invoker = value; }

    public PlayAudioPitched FallDownSFX { get => _fallDownSFX; set => _fallDownSFX = value; }

    public Transform ObjectTransform => Owner.Transform;

    public bool WasHit => _wasHit;

    public bool HasFallen => _hasFallen;

    public void SetIdle() => _animation.SetIdle();

    public void SetWalking() => _animation.SetWalk();

    public void MoveStart()
    {
        if (!_isStationary)
            StartLeg(_relativeMovePointZ[_currIndex]);
    }

    /// <param name="left">The player is at a greater x, and so throws the walker to the left.</param>
    public void Fall(bool left)
    {
        _wasHit = true;
        _sequence?.Kill();
        _invoker.Emit(ObjectTransform.Position);
        _sequence = FaskoMotion.Shove(ObjectTransform, left, _fallDuration).AppendCall(OnFallen);
        _animation.SetKnockedDown();
    }

    public void OnFallen()
    {
        _hasFallen = true;
        _fallDownSFX.Play();
    }

    protected override void WhenLoaded()
    {
        SetIdle();
        MoveStart();
    }

    private void StartNextLeg()
    {
        if (_isStationary || _hasFallen)
            return;
        var from = _relativeMovePointZ[_currIndex];
        _currIndex = (_currIndex + 1) % _relativeMovePointZ.Count;
        StartLeg(_relativeMovePointZ[_currIndex] - from);
    }

    private void StartLeg(float distance)
    {
        _sequence = Tween.Sequence(this);
        if (MathF.Abs(distance) > ShortestLeg)
        {
            var way = Vector3.Forward * distance;
            ObjectTransform.Rotation = Quaternion.Facing(way);
            _sequence.AppendCall(SetWalking)
                .Append(ObjectTransform.TweenPosition(ObjectTransform.Position + way, MathF.Abs(distance) / _speed))
                .AppendCall(SetIdle);
        }
        _sequence.AppendPause(_holdTime).AppendCall(StartNextLeg);
    }
}
