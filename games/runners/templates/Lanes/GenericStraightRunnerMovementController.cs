/// <summary>Moves a kinematic body along +z at a steady speed, and sideways within a range. The two moves add up.</summary>
public class GenericStraightRunnerMovementController : Component
{
    private Body _rigidbody = null!;
    private Transform _transform = null!;
    private float _speed = 5f;
    private float _moveFactor = 1f;
    private Vector2 _xRange = new(-2f, 2f);
    private bool _canMove;
    private bool _selfCallPhysicsStep = true;

    /// <summary>The sideways position, from 0 at the range's left end to 1 at its right.</summary>
    public readonly SafeEvent<float> OnXPositionChangedNormalized = new();

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>Units a second.</summary>
    public float Speed { get => _speed; init => _speed = value; }

    public float MoveFactor { get => _moveFactor; set => _moveFactor = value; }

    /// <summary>The lowest and the highest x.</summary>
    public Vector2 XRange { get => _xRange; set => _xRange = value; }

    /// <summary>Cleared when another component calls <see cref="CustomPhysicsStep"/>.</summary>
    public bool SelfCallPhysicsStep { get => _selfCallPhysicsStep; set => _selfCallPhysicsStep = value; }

    public float PositionZ => _transform.Position.Z;

    public float PositionX => _rigidbody.Position.X;

    public float PositionXNormalized => Normalize(PositionX);

    public void SetSpeed(float speed) => _speed = speed;

    public void Setup()
    {
        _canMove = true;
        OnXPositionChangedNormalized.Invoke(0.5f);
    }

    public void Stop() => _canMove = false;

    /// <summary>Steers, whether or not the body is running.</summary>
    public void Move(float deltaX)
    {
        var from = _rigidbody.Position;
        var x = Scalar.Clamp(from.X + _moveFactor * deltaX, _xRange.X, _xRange.Y);
        MoveBodyTo(from.WithX(x));
        if (x != from.X)
            OnXPositionChangedNormalized.Invoke(Normalize(x));
    }

    public void CustomPhysicsStep()
    {
        if (_canMove && _rigidbody.Exists())
            MoveBodyTo(_rigidbody.Position + Vector3.Forward * (_speed * Clock.Delta));
    }

    protected override void WhenAdded()
    {
        _rigidbody ??= Owner.Get<Body>()!;
        _transform ??= Owner.Transform;
    }

    protected override void EachPhysicsStep()
    {
        if (_selfCallPhysicsStep)
            CustomPhysicsStep();
    }

    private float Normalize(float x) => Scalar.InverseMix(_xRange.X, _xRange.Y, x);

    private void MoveBodyTo(Vector3 position)
    {
        _rigidbody.MoveTo(position);
        _rigidbody.Velocity = Vector3.Zero;
    }
}
