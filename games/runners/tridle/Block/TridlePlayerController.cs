/// <summary>Steers the block like a snake: the head row turns and runs, and each other row eases after the one ahead.</summary>
public class TridlePlayerController : DragRunnerSteering
{
    private const float SmallestOffset = 0.05f;

    /// <summary>The aim point, then each row's position at the start of the step.</summary>
    private readonly List<Vector3> _segmentTargetPositions = [];
    /// <summary>
    /// Holds no aim point, so row i is at i here but at i + 1 among the positions.
    /// </summary>
    private readonly List<Quaternion> _segmentTargetRotations = [];
    private TridlePlayerScript _mainScript = null!;
    private List<TridleRowController> _rows = [];
    private Vector3 _forward;

    public TridlePlayerController() => (Speed, RotationSpeed, ExtraSpeedFactor) = (3, 60, 0.3f);

    public TridlePlayerScript MainScript { get => _mainScript; set => _mainScript = value; }

    private Body Head => _rows[0].ObjectRigidbody;

    public SceneObject? GetCameraTarget() => _rows.Count > 0 ? _rows[0].Owner : null;

    public void ClampDeltaX() => KeepAimInsideLimits(Head.Position.X, _rows[0].GetLength() / 2);

    public void PopulateTargetPositions()
    {
        _segmentTargetPositions.Clear();
        _segmentTargetRotations.Clear();
        _segmentTargetPositions.Add(Head.Position + _forward * ForwardDirectionPreference + Vector3.Right * DeltaX);
        foreach (var row in _rows)
        {
            _segmentTargetPositions.Add(row.ObjectRigidbody.Position);
            _segmentTargetRotations.Add(row.ObjectRigidbody.Rotation);
        }
    }

    /// <summary>
    /// Works from the poses stored by PopulateTargetPositions, so that a row follows where the one
    /// ahead stood, not where it has just moved.
    /// </summary>
    public void MoveSegments(float seconds)
    {
        Head.TurnTowards(_segmentTargetPositions[0] - _segmentTargetPositions[1], RotationSpeed * seconds);
        _rows[0].UpdateVelocity(Speed + MathF.Abs(DeltaX) * ExtraSpeedFactor);

        // The part of a row gap covered in one step: at speed 3, with a step of 0.02 s and a gap
        // of 0.13, 0.06 / 0.13 or about 0.46.
        var share = Speed * seconds / MathF.Abs(_mainScript.GetZOffset());
        for (var i = 1; i < _rows.Count; i++)
        {
            _rows[i].ObjectRigidbody.TurnTo(Quaternion.Mix(_segmentTargetRotations[i], _segmentTargetRotations[i - 1], share));
            _rows[i].UpdatePosition(Vector3.Mix(_segmentTargetPositions[i + 1], _segmentTargetPositions[i], share));
        }
    }

    protected override void WhenLoaded()
    {
        // Read once, so the aim keeps to the starting direction however the head turns.
        _forward = Owner.Transform.Forward;
        // The block's own list, not a copy, so growth and removal show here at once.
        if (_mainScript.Exists())
            _rows = _mainScript.Rows;
    }

    protected override void EachPhysicsStep()
    {
        if (IsPaused || _rows.Count == 0 || _rows[0].IsDetached)
            return;
        // The head's sideways travel in this step comes off the offset: a heading x of 0.5 at
        // speed 3 for 0.02 s takes off 0.03.
        if (MathF.Abs(DeltaX) > SmallestOffset)
            DeltaX -= Clock.Delta * Head.Heading.X * Speed;
        // A remainder this small is dropped, so that the head settles on a straight course.
        if (MathF.Abs(DeltaX) < SmallestOffset)
            DeltaX = 0;
        ClampDeltaX();
        PopulateTargetPositions();
        MoveSegments(Clock.Delta);
    }
}
