/// <summary>Slides a body to and fro along a world axis.</summary>
public class SinePositionPhysics : SineMotion
{
    /// <summary>Writes the transform each frame, in place of moving the body through the physics.</summary>
    public bool UseTransform = true;
    public Vector3 Axis = Vector3.Right;

    /// <summary>Along the axis, the offsets are world coordinates.</summary>
    public bool IsOffsetAbsolute = true;
    public float MinOffset;
    public float MaxOffset = 5f;
    public Vector3 InitialPosition;

    private Body _rigidbody = null!;
    private Transform _transform = null!;

    public Body Rigidbody { get => _rigidbody; set => _rigidbody = value; }

    public Transform Transform { get => _transform; set => _transform = value; }

    private Vector3 PositionNow => InitialPosition + Axis * OffsetAt(Clock.Now, MinOffset, MaxOffset);

    protected override void WhenAdded()
    {
        _rigidbody ??= Owner.Get<Body>()!;
        _transform ??= Owner.Transform;
    }

    protected override void WhenEnabled()
    {
        InitialPosition = _rigidbody.Position;
        if (IsOffsetAbsolute)
            InitialPosition = InitialPosition.WithAxesOf(Vector3.Zero, Axis.X != 0f, Axis.Y != 0f, Axis.Z != 0f);
        TakeTimeOffsetFrom(InitialPosition);
    }

    protected override void EachPhysicsStep()
    {
        if (!UseTransform)
            _rigidbody.MoveTo(PositionNow);
    }

    protected override void EachFrame()
    {
        if (UseTransform)
            _transform.Position = PositionNow;
    }
}
