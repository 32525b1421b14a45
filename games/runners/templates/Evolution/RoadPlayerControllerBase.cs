/// <summary>
/// The run of an evolution runner's player: it waits for the first drag, follows the road with a sideways offset that is steered,
/// and past the finish runs out straight ahead to a stop.
/// </summary>
public abstract class RoadPlayerControllerBase : Component
{
    private readonly ArcLengthTable _arcLengths = new();

    private Body _myRigidbody = null!;
    private Transform _myTransform = null!;

    /// <summary>Turned along the road. The camera's root hangs under it.</summary>
    public Transform CurveAlignedTransform = null!;

    /// <summary>Units sideways for a drag across the whole screen.</summary>
    public float XDeltaFactor = 2f;

    public Vector2 XLimits = new(-2.5f, 2.5f);

    /// <summary>Units a second.</summary>
    public float UnitSpeed = 10f;

    public bool CanUpdate;

    /// <summary>Lengths of the road a second. It is only reported.</summary>
    public float TSpeed = 0.1f;

    public float XCurrent;
    public float TCurrent;
    public float YCurrent;
    public bool IsMovingForwardAfterFinishLine;
    public float MovementSpeedAfterFinishLine = 10f;
    public float MovementTimeAfterFinishLine = 3f;

    /// <summary>Seconds of the run-out that are left.</summary>
    public float CurrentMovementTimeAfterFinishLine;

    /// <summary>The run waits for the first drag.</summary>
    public bool AllowMovementOnFirstInput = true;

    public bool CanMove;
    public float TSpeedFactor = 1f;
    public float DistanceCurrent;
    public int SampleCount = 100;

    public Body MyRigidbody { get => _myRigidbody; set => _myRigidbody = value; }

    /// <summary>Its forward is the direction of the run-out.</summary>
    public Transform MyTransform { get => _myTransform; set => _myTransform = value; }

    public abstract BezierSegment3DMeshGenerator Road { get; }

    /// <summary>The curve parameter from which the player runs out.</summary>
    protected abstract float FinishT { get; }

    /// <summary>Steers, which also lets a standing player go.</summary>
    public virtual void MoveDeltaXLocal(float xDelta)
    {
        CanMove = true;
        XCurrent = Scalar.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);
    }

    protected void StandAtStart()
    {
        XCurrent = TCurrent = YCurrent = DistanceCurrent = 0f;
        UpdatePosition();
        CanUpdate = true;
        TSpeed = UnitSpeed / Road.TotalLength;
        CanMove = !AllowMovementOnFirstInput;
        _arcLengths.PresampleDistances(Road, SampleCount);
    }

    /// <summary>The run-out is over. This is called in every frame until <see cref="CanUpdate"/> is cleared.</summary>
    protected abstract void Arrive();

    protected override void WhenAdded()
    {
        _myRigidbody ??= Owner.Get<Body>()!;
        _myTransform ??= Owner.Transform;
    }

    protected override void EachFrame()
    {
        if (!CanUpdate)
            return;
        if (IsMovingForwardAfterFinishLine)
            RunOut();
        else if (CanMove)
            Advance();
    }

    private void Advance()
    {
        DistanceCurrent = Scalar.Clamp(DistanceCurrent + Clock.Delta * TSpeedFactor * UnitSpeed, 0f, Road.TotalLength);
        TCurrent = DistanceCurrent < Road.TotalLength ? _arcLengths.GetTForDistance(DistanceCurrent) : 1f;
        UpdatePosition();
        if (TCurrent < FinishT)
            return;
        IsMovingForwardAfterFinishLine = true;
        CurrentMovementTimeAfterFinishLine = MovementTimeAfterFinishLine;
    }

    private void RunOut()
    {
        if (CurrentMovementTimeAfterFinishLine <= 0f)
        {
            Arrive();
            return;
        }

        var speed = MovementSpeedAfterFinishLine * CurrentMovementTimeAfterFinishLine / MovementTimeAfterFinishLine;
        _myRigidbody.Position += _myTransform.Forward * (speed * Clock.Delta);
        CurrentMovementTimeAfterFinishLine -= Clock.Delta;
    }

    private void UpdatePosition()
    {
        var centre = Road.GetPositionForwardNormalForT(TCurrent, out var normal, out var forward);
        _myRigidbody.Position = centre + normal * YCurrent + Vector3.Cross(normal, forward) * XCurrent;
        _myRigidbody.Rotation = Quaternion.Between(Vector3.Forward, forward);
        CurveAlignedTransform.Rotation = Quaternion.Facing(_myTransform.Forward, normal);
    }
}
