/// <summary>
/// Moves a controllable along a road from <see cref="Setup"/> on, with a sideways offset that input can change.
/// </summary>
public class CurveAlignedMovementController : Component
{
    public enum UpdateModeType
    {
        /// <summary>t grows at a constant rate.</summary>
        TSpeed = 0,

        /// <summary>t grows at a rate taken from the current segment's length.</summary>
        TDistance = 1,

        /// <summary>The distance grows at a constant speed, and a table turns it into t.</summary>
        PresampledDistance = 2,
    }

    public BezierSegment3DMeshGenerator MeshGenerator = null!;
    public AbstractMovementControllable Controllable = null!;
    public float XDeltaFactor = 2f;
    public Vector2 XLimits = new(-2.5f, 2.5f);
    public float UnitSpeed = 10f;
    public bool CanUpdate;
    /// <summary>
    /// Choose the mode before Setup, which fills the distance table only for PresampledDistance.
    /// With an empty table GetTForDistance returns 1, so the next frame would put the controllable
    /// at the road's end.
    /// </summary>
    public UpdateModeType UpdateMode = UpdateModeType.PresampledDistance;
    public float TSpeed = 0.1f;
    public float TSpeedFactor = 1f;
    public float XCurrent;
    public float TCurrent;
    public float YCurrent;
    public float DistanceCurrent;
    public int SampleCount = 100;

    /// <summary>X is t, and Y the distance along the road up to it.</summary>
    private readonly List<Vector2> _tLengthList = [];

    /// <summary>Starts, or starts again, at the road's beginning. A road of no length is at its end at once.</summary>
    public void Setup()
    {
        MeshGenerator.CalculateLength();
        XCurrent = TCurrent = YCurrent = DistanceCurrent = 0f;
        UpdatePosition();
        CanUpdate = true;
        // One over the road's travel time: a length of 50 at UnitSpeed 10 gives 0.2 per second, so
        // t reaches 1 after 5 seconds. The value set in the field is overwritten here.
        TSpeed = MeshGenerator.TotalLength > 0f ? UnitSpeed / MeshGenerator.TotalLength : 0f;
        if (UpdateMode == UpdateModeType.PresampledDistance)
        {
            PresampleDistances();
        }
    }

    public void UpdatePosition()
    {
        Vector3 centre = MeshGenerator.GetPositionForwardNormalForT(TCurrent, out Vector3 normal, out Vector3 forward);
        // YCurrent lifts along the road's normal and XCurrent shifts along the cross product of
        // normal and forward, so both offsets turn with the road.
        Controllable.Place(centre + normal * YCurrent + Vector3.Cross(normal, forward) * XCurrent, forward);
    }

    public void PresampleDistances()
    {
        _tLengthList.Clear();
        Vector3 previous = MeshGenerator.GetPositionForT(0f);
        float distance = 0f;
        for (int i = 0; i < SampleCount; i++)
        {
            float t = Spacing.Fraction(i, SampleCount);
            Vector3 position = MeshGenerator.GetPositionForT(t);
            // Adds straight chords between samples, so a higher SampleCount follows bends more
            // closely. The sums never decrease, which GetTForDistance relies on.
            distance += Vector3.Distance(previous, position);
            _tLengthList.Add(new Vector2(t, distance));
            previous = position;
        }
    }

    public float GetTForDistance(float distance)
    {
        // Starts at 1 because each step needs the entry before it. The smaller of the two counts
        // keeps the index inside the table if SampleCount was raised after sampling.
        for (int i = 1; i < Math.Min(SampleCount, _tLengthList.Count); i++)
        {
            (Vector2 before, Vector2 after) = (_tLengthList[i - 1], _tLengthList[i]);
            // The strict comparison skips pairs of equal distance, so the chosen pair has a width
            // to divide by. Between (0.25, 10) and (0.5, 30), a distance of 15 lies a quarter of
            // the way and gives t = 0.3125.
            if (after.Y > distance)
            {
                return Scalar.Mix(before.X, after.X, Scalar.InverseMix(before.Y, after.Y, distance));
            }
        }

        return 1f;
    }

    public void MoveDeltaXLocal(float xDelta) => XCurrent = Scalar.Clamp(XCurrent + XDeltaFactor * xDelta, XLimits.X, XLimits.Y);

    public void SetTSpeedFactor(float t) => TSpeedFactor = t;

    protected override void EachFrame()
    {
        // Tested before moving, so the frame that reaches t = 1 still places the controllable
        // there and the next one stops. The flag then stays false until Setup or other code sets
        // it.
        CanUpdate &= TCurrent < 1f;
        if (!CanUpdate)
        {
            return;
        }

        TCurrent = MeshGenerator.TotalLength <= 0f ? 1f : Scalar.Clamp01(UpdateMode switch
        {
            UpdateModeType.TSpeed => TCurrent + TSpeedFactor * TSpeed * Clock.Delta,
            UpdateModeType.TDistance => AdvanceBySegmentLength(),
            _ => AdvanceByDistance(),
        });
        UpdatePosition();
    }

    private float AdvanceByDistance()
    {
        // This distance, not TCurrent, carries the progress in this mode: a TCurrent set from
        // outside is overwritten on the next frame.
        DistanceCurrent = Scalar.Clamp(DistanceCurrent + Clock.Delta * TSpeedFactor * UnitSpeed, 0f, MeshGenerator.TotalLength);
        return GetTForDistance(DistanceCurrent);
    }

    /// <summary>
    /// Each row of the table holds a segment's length in X and the t at which it starts and ends in
    /// Y and Z.
    /// </summary>
    private float AdvanceBySegmentLength()
    {
        List<Vector3> table = MeshGenerator.SegmentLengthTStartEndList;
        int index = CurrentSegment(table);
        (float length, float end) = (table[index].X, table[index].Z);
        TSpeed = UnitSpeed * length / MeshGenerator.TotalLength;
        float t = TCurrent + TSpeed * TSpeedFactor * Clock.Delta;
        if (t <= end)
        {
            return t;
        }

        if (index == table.Count - 1)
        {
            return 1f;
        }

        (float nextLength, float nextStart) = (table[index + 1].X, table[index + 1].Y);
        float carried = UnitSpeed * Clock.Delta - (end - TCurrent) * length;
        return nextLength > 0f ? carried / nextLength + nextStart : nextStart;
    }

    private int CurrentSegment(List<Vector3> table)
    {
        for (int i = 0; i < table.Count; i++)
        {
            // The start is included and the end is not, so a t exactly on a joint belongs to the
            // later segment.
            if (table[i].Y <= TCurrent && TCurrent < table[i].Z)
            {
                return i;
            }
        }

        return 0;
    }
}
