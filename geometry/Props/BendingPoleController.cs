/// <summary>
/// A pole of equal segments that bends evenly in one plane, so that its tip reaches from a start to an end point.
/// </summary>
public class BendingPoleController : Component
{
    /// <summary>A pole asked to be no more than this much shorter than its length stays straight.</summary>
    private const float StraightTolerance = 0.01f;

    public Transform SegmentRootTransform = null!;
    public Transform StartTransform = null!;
    public Transform EndTransform = null!;
    public SceneObject SegmentTemplate = null!;
    public int SegmentCount = 20;
    /// <summary>
    /// Segments are stretched to this only in Setup, while bending reads it afresh for their
    /// spacing, so run Setup again after changing it or the count.
    /// </summary>
    public float SegmentLength = 5f;
    /// <summary>
    /// Ordered from the start to the tip. Setup destroys the owners of the entries before it builds
    /// new ones.
    /// </summary>
    public List<BendingPoleSegment> SegmentInstanceList = [];
    public Transform? EndSegmentTransform;
    public Collider? EndCollider;
    public bool DisableAllExceptLastCollider;
    public bool DisableLastCollider;
    /// <summary>
    /// Each trial halves the range of angles. Twenty segments start with 18 degrees, and ten trials
    /// leave about 0.02.
    /// </summary>
    public int IterationCount = 10;
    /// <summary>
    /// How far the tip's distance may miss the wanted one, in units of length, for a trial to end
    /// the search.
    /// </summary>
    public float OkError = 0.1f;
    public float TotalLength;

    /// <summary>The bend at each joint, in degrees.</summary>
    public float CurrentlySetAngle;

    public bool RefreshBendInUpdate;
    public bool RefreshSetupByStartEndTransformInUpdate;
    public float GizmoT;

    /// <summary>Builds the pole anew, straight.</summary>
    public void Setup()
    {
        Vector3 direction = (EndTransform.Position - StartTransform.Position).Normalized;
        SegmentInstanceList.ForEach(segment => Scene.Destroy(segment.Owner));
        SegmentInstanceList.Clear();
        for (int i = 0; i < SegmentCount; i++)
        {
            Vector3 position = StartTransform.Position + direction * (SegmentLength * i);
            SceneObject copy = Scene.Copy(SegmentTemplate, position, Quaternion.Facing(direction), SegmentRootTransform);
            AddSegment(copy.Require<BendingPoleSegment>(), isLast: i == SegmentCount - 1);
        }

        TotalLength = SegmentLength * SegmentCount;
    }

    /// <summary>
    /// Finds the bend first, then tilts the root so that the chord from start to tip points at the
    /// end, and finally bends the pole again, since the search leaves it at its last trial.
    /// </summary>
    public void SetupByStartEndTransform()
    {
        if (SegmentInstanceList.Count == 0)
        {
            return;
        }

        // The trial bends must not sweep the tip's collider through the scene.
        (Vector3 start, Vector3 end) = (StartTransform.Position, EndTransform.Position);
        EndCollider?.Enabled = false;
        CurrentlySetAngle = GetAnglePerSegment(start, end);
        // Set from the flag and not from the state before the search, so a collider switched on or
        // off elsewhere loses that state here.
        EndCollider?.Enabled = !DisableLastCollider;

        // Segment i is pitched by i times the bend, so the chord lies at the mean of these, bend *
        // (count - 1) / 2. For 20 segments at 2 degrees the root tilts back by 19. Only the pitch
        // towards the end is used, not its sideways direction.
        float pitch = Quaternion.Facing(end - start).Euler.X - CurrentlySetAngle * (SegmentCount - 1) / 2f;
        bool isAhead = end.Z > start.Z;
        // Pitch alone can't tell forwards from backwards, so an end behind the start mirrors both
        // tilt and bend. For a level chord and the same 2 degrees, pitch is -19, the root turns to
        // 199, and the mean bend of -19 brings the chord to 180.
        SegmentRootTransform.LocalRotation = Quaternion.FromEuler(isAhead ? pitch : 180f - pitch, 0f, 0f);
        UpdateBendByAngle(isAhead ? CurrentlySetAngle : -CurrentlySetAngle);
    }

    /// <summary>Bisects for the bend that spans the distance between two points, bending the pole for each trial.</summary>
    public float GetAnglePerSegment(Vector3 s, Vector3 e)
    {
        float wanted = Vector3.Distance(s, e);
        if (wanted >= SegmentLength * SegmentCount - StraightTolerance || EndSegmentTransform is null)
        {
            return 0f;
        }

        (float low, float high) = (0f, 360f / SegmentCount);
        // The reach shrinks as the bend grows, down to nothing at 360 / count, where the links
        // close into a ring. That is why one comparison can rule out half the range.
        for (int i = 0; i < IterationCount; i++)
        {
            float angle = (low + high) / 2f;
            UpdateBendByAngle(angle);
            // The trials start at StartTransform, so s must be its position for this distance to
            // mean anything.
            float reach = Vector3.Distance(s, EndSegmentTransform.Position);
            if (MathF.Abs(reach - wanted) < OkError)
            {
                return angle;
            }

            (low, high) = reach > wanted ? (angle, high) : (low, angle);
        }

        return (low + high) / 2f;
    }

    public void UpdateBendByAngle(float angle)
    {
        Vector3 position = StartTransform.Position;
        for (int i = 0; i < SegmentInstanceList.Count; i++)
        {
            Transform segment = SegmentInstanceList[i].LengthTransform;
            segment.Position = position;
            segment.LocalRotation = Quaternion.FromEuler(i * angle, 0f, 0f);
            // Forward must be read after the rotation is set, because the next segment starts
            // where this one now ends.
            position += segment.Forward * SegmentLength;
        }
    }

    /// <summary>The point at a fraction of the pole's length, and the transform of the segment that it lies on.</summary>
    public Vector3 GetParametrizedPosition(float t, out Transform rotationTransform)
    {
        float along = Scalar.Clamp01(t) * SegmentCount;
        // At t = 1 along equals the count, one past the last index. The limit picks the last
        // segment and leaves a remainder of 1, which is its far end.
        int index = Math.Min((int)along, SegmentCount - 1);
        rotationTransform = SegmentInstanceList[index].LengthTransform;
        return rotationTransform.Position + rotationTransform.Forward * (SegmentLength * (along - index));
    }

    protected override void EachFrame()
    {
        if (RefreshBendInUpdate)
        {
            UpdateBendByAngle(CurrentlySetAngle);
        }

        // Runs second, so its newly found angle replaces the bend applied above.
        if (RefreshSetupByStartEndTransformInUpdate)
        {
            SetupByStartEndTransform();
        }
    }

    protected override void WhenDrawingSelectedGizmos()
    {
        if (SegmentInstanceList.Count > 0)
        {
            Vector3 position = GetParametrizedPosition(GizmoT, out Transform segment);
            GizmoLines.Ray(position, segment.Right, Color.Red);
            GizmoLines.Ray(position, segment.Up, Color.Green);
        }
    }

    private void AddSegment(BendingPoleSegment segment, bool isLast)
    {
        SegmentInstanceList.Add(segment);
        segment.SetLength(SegmentLength);
        Collider? collider = segment.Owner.GetInChildren<Collider>();
        if (isLast)
        {
            (EndCollider, EndSegmentTransform) = (collider, segment.EndTransform);
        }

        // The last segment answers only to its own flag, the others only to theirs.
        if (isLast ? DisableLastCollider : DisableAllExceptLastCollider)
        {
            collider?.Enabled = false;
        }
    }
}
