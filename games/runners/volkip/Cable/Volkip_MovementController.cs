/// <summary>Carries a cable's head along a straight track. The game's own roads are curved, and use the curve mover.</summary>
public class Volkip_MovementController : Component
{
    private const float UsualSpeed = 5f;

    private Body _rigidbody = null!;
    private Transform _transform = null!;
    private float _speed = UsualSpeed;
    /// <summary>
    /// Track units moved for each unit of drag passed to Move.
    /// </summary>
    private float _moveFactor = 1f;
    private Vector2 _xRange = new(-2f, 2f);
    private float _rotationFactor = 1f;
    private Vector2 _rotMax = new(-15f, 15f);
    private bool _canMove;
    private Volkip_PlayerController? _playerController;
    private Volkip_PlayerSegment? _cableHead;

    public readonly SafeEvent<float> OnXPositionChangedNormalized = new();
    public readonly SafeEvent<float> OnYRotationChangedNormalized = new();

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    public float MoveFactor { get => _moveFactor; set => _moveFactor = value; }

    public Vector2 XRange { get => _xRange; set => _xRange = value; }

    public float RotationFactor { get => _rotationFactor; set => _rotationFactor = value; }

    /// <summary>The lowest and the highest yaw, in degrees.</summary>
    public Vector2 RotMax { get => _rotMax; set => _rotMax = value; }

    public Volkip_PlayerController? PlayerController => _playerController;

    public float Speed => _speed;

    public float PositionZ => _transform.Position.Z;

    /// <summary>
    /// The x position is read from the body, which Move steers, while PositionZ is read from the
    /// transform.
    /// </summary>
    public float PositionX => _rigidbody.Position.X;

    public float PositionXNormalized => Scalar.InverseMix(_xRange.X, _xRange.Y, PositionX);

    /// <summary>
    /// Lasts until the next Play or Stop, since both overwrite the speed.
    /// </summary>
    public void SetSpeed(float speed) => _speed = speed;

    public void Setup(Volkip_PlayerSegment head)
    {
        _playerController = Scene.Find<Volkip_PlayerController>();
        _cableHead = head;
        _canMove = true;
        // Listeners are told the middle of the range, whatever the head's actual position is.
        OnXPositionChangedNormalized.Invoke(0.5f);
    }

    /// <summary>
    /// Letting go of the head is enough to halt EachFrame and Rotate, as both check for it.
    /// _canMove keeps its value.
    /// </summary>
    public void Unsetup() => _cableHead = null;

    /// <summary>
    /// Goes back to the usual speed, even if SetSpeed had chosen another.
    /// </summary>
    public void Play() => (_canMove, _speed) = (true, UsualSpeed);

    public void Stop() => (_canMove, _speed) = (false, 0f);

    /// <summary>
    /// Only x changes here; the drive forward is left to EachFrame. With a range of -2 to 2, a body
    /// at 1.5 dragged by 1 stops at 2, and listeners get 1. A drag against the limit changes
    /// nothing and raises no event.
    /// </summary>
    public void Move(float deltaX)
    {
        var from = _rigidbody.Position;
        var x = Scalar.Clamp(from.X + _moveFactor * deltaX, _xRange.X, _xRange.Y);
        _rigidbody.MoveTo(from.WithX(x));
        if (x != from.X)
            OnXPositionChangedNormalized.Invoke(Scalar.InverseMix(_xRange.X, _xRange.Y, x));
    }

    public void Rotate(float deltaX)
    {
        if (!_cableHead.Exists())
            return;

        // Signed, since a yaw just left of straight ahead reads back as nearly 360 and would clamp to the right-hand limit.
        var yaw = Scalar.AngleBetween(0f, _cableHead.MyTransform.EulerAngles.Y);
        var wanted = Scalar.Clamp(yaw + _rotationFactor * deltaX, _rotMax.X, _rotMax.Y);
        _cableHead.MyTransform.Turn(Vector3.Up * (wanted * Clock.Delta));
        // The yaw is reported as a share of its range: with limits of -15 and 15, 0 degrees
        // becomes 0.5. Nothing is raised when the drag leaves the yaw as it was.
        if (yaw != wanted)
            OnYRotationChangedNormalized.Invoke(Scalar.InverseMix(_rotMax.X, _rotMax.Y, wanted));
    }

    protected override void WhenAdded()
    {
        // A body or transform that was assigned beforehand is kept; the owner's own is the
        // fallback.
        _rigidbody ??= Owner.Get<Body>()!;
        _transform ??= Owner.Transform;
    }

    protected override void EachFrame()
    {
        if (!_canMove || !_rigidbody.Exists() || !_cableHead.Exists())
            return;
        _rigidbody.MoveTo(_rigidbody.Position + Vector3.Forward * (_speed * Clock.Delta));
        // The head is set onto the body in each frame of the drive, so a position given to it
        // elsewhere does not last while the cable moves.
        _cableHead.MyTransform.Position = _rigidbody.Position;
    }
}
