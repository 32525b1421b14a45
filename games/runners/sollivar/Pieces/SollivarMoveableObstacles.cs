/// <summary>Walks to and fro about the place where it was put, and adds to the score when it is first met.</summary>
public class SollivarMoveableObstacles : Component
{
    private float _offsetFromCenter;
    private float _speed = 1f;
    private float _progressOffset;
    private bool _moveToSide;
    private List<Renderer> _hairstyles = [];
    private Vector3 _movementDirection;
    private int _movementSign;
    private bool _isPassed;
    private Transform _transform = null!;
    private Body _rb = null!;

    /// <summary>Seconds until the next turn.</summary>
    private float _timer;

    public InspectorEvent OnTouched = new();

    /// <summary>Half the range of the walk.</summary>
    public float OffsetFromCenter { get => _offsetFromCenter; set => _offsetFromCenter = value; }

    /// <summary>Units a second.</summary>
    public float Speed { get => _speed; set => _speed = value; }

    public float ProgressOffset { get => _progressOffset; set => _progressOffset = value; }

    /// <summary>It walks along its right, not its forward.</summary>
    public bool MoveToSide { get => _moveToSide; set => _moveToSide = value; }

    /// <summary>Disabled renderers, of which one is enabled at random.</summary>
    public List<Renderer> Hairstyles { get => _hairstyles; set => _hairstyles = value; }

    protected override void WhenLoaded() => (_transform, _rb) = (Owner.Transform, Owner.Require<Body>());

    protected override void WhenStarted()
    {
        _movementDirection = _moveToSide ? _transform.Right : _transform.Forward;
        Head((int)Dice.Sign, _offsetFromCenter);
        if (_hairstyles.Count > 0)
            Dice.Pick(_hairstyles).Enabled = true;
    }

    protected override void EachPhysicsStep()
    {
        _rb.Velocity = _movementDirection * (_speed * _movementSign);
        _timer -= Clock.Delta;
        if (_timer <= 0f)
            Head(-_movementSign, 2f * _offsetFromCenter);
    }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_isPassed || other.Owner.GetInParents<SollivarEvolutionController>() is not { } player)
            return;
        _isPassed = true;
        player.EvolutionScore += _progressOffset;
        OnTouched.Invoke();
    }

    private void Head(int sign, float distance)
    {
        _movementSign = sign;
        _transform.Rotation = Quaternion.Facing(_movementDirection * sign);
        _timer = distance / _speed;
    }
}
