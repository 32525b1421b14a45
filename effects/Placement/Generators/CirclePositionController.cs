/// <summary>The centre first, then points on ever wider rings, each with a fresh jitter along a third axis.</summary>
public class CirclePositionController : PositionController
{
    private Transform _transform = null!;
    private int _countPerRadius = 6;
    private Vector3 _axis1 = Vector3.Right;
    private Vector3 _axis2 = Vector3.Up;
    private Vector3 _randomOffsetAxis = Vector3.Forward;
    private Vector2 _randomOffsetAxisRange = new(-0.5f, 0.5f);
    private float _radiusIncrease = 0.2f;
    private float _radiusIncrease2 = 0.125f;
    private bool _useRadius2;
    private bool _addTransformPosition = true;
    private bool _canDrawGizmos;
    private int _debugCount;
    private Vector3 _gizmoBoxSize = new(0.1f, 0.5f, 0.1f);

    public Transform Transform { get => _transform; set => _transform = value; }

    /// <summary>The points in the first ring. The second has twice as many, and so on.</summary>
    public int CountPerRadius { get => _countPerRadius; set => _countPerRadius = value; }

    public Vector3 Axis1 { get => _axis1; set => _axis1 = value; }

    public Vector3 Axis2 { get => _axis2; set => _axis2 = value; }

    public Vector3 RandomOffsetAxis { get => _randomOffsetAxis; set => _randomOffsetAxis = value; }

    public Vector2 RandomOffsetAxisRange { get => _randomOffsetAxisRange; set => _randomOffsetAxisRange = value; }

    public float RadiusIncrease { get => _radiusIncrease; set => _radiusIncrease = value; }

    public float RadiusIncrease2 { get => _radiusIncrease2; set => _radiusIncrease2 = value; }

    /// <summary>The rings are ellipses, which grow along the second axis by a step of their own.</summary>
    public bool UseRadius2 { get => _useRadius2; set => _useRadius2 = value; }

    /// <summary>Without this the centre is the origin.</summary>
    public bool AddTransformPosition { get => _addTransformPosition; set => _addTransformPosition = value; }

    public bool CanDrawGizmos { get => _canDrawGizmos; set => _canDrawGizmos = value; }

    public int DebugCount { get => _debugCount; set => _debugCount = value; }

    public Vector3 GizmoBoxSize { get => _gizmoBoxSize; set => _gizmoBoxSize = value; }

    public override Vector3 GetPositionForIndex(int index)
    {
        var centre = _addTransformPosition ? _transform.Position : Vector3.Zero;
        // Index 0 is the centre itself, without jitter; the rings share out the indices from 1 up.
        if (index == 0)
            return centre;
        var (ring, place) = (1, index - 1);
        // Takes whole rings off until the rest fits in one. With 6 points in the first ring, index
        // 20 starts as place 19, becomes 13 in ring 2, then 1 in ring 3, which holds the indices
        // 19 to 36.
        while (place >= CountInRing(ring))
            place -= CountInRing(ring++);

        var (sin, cos) = MathF.SinCos(place * MathF.Tau / CountInRing(ring));
        // The offset as it would be in ring 1, multiplied by the ring number below: by default
        // ring 3 has a radius of 0.6. Count and circumference grow alike, so neighbours on
        // circular rings stay about 0.21 apart along the arc, whatever the ring.
        var onFirstRing = _axis1 * cos * _radiusIncrease + _axis2 * sin * (_useRadius2 ? _radiusIncrease2 : _radiusIncrease);
        return centre + onFirstRing * ring + _randomOffsetAxis * _randomOffsetAxisRange.Random();
    }

    protected override void WhenAdded() => _transform ??= Owner.Transform;

    protected override void WhenDrawingSelectedGizmos()
    {
        // Each drawing asks for the positions anew, so the boxes jump along the jitter axis from
        // one drawing to the next.
        for (var index = 0; _canDrawGizmos && index < _debugCount; index++)
            Gizmos.WireBox(GetPositionForIndex(index), _gizmoBoxSize);
    }

    /// <summary>
    /// The minimum of 1 keeps a count of 0 from making the loop in GetPositionForIndex endless and
    /// its angle a division by zero.
    /// </summary>
    private int CountInRing(int ring) => ring * Math.Max(1, _countPerRadius);
}
