/// <summary>Moves a transform, usually the camera's rig, after a target. By default it follows outside gameplay too.</summary>
public class FollowTargetTransformController : GameplayBehaviourBaseUpdateable
{
    private Transform? _target;

    /// <summary>The share of the remaining way that is covered in a second.</summary>
    public float CameraFollowLerpSpeed = 10f;
    public Transform CameraTransform = null!;

    /// <summary>When cleared, it follows in each physics step.</summary>
    public bool UseLateStep = true;
    /// <summary>
    /// Read by the automatic updates only. Direct callers of Apply choose for themselves.
    /// </summary>
    public bool IsInstant;
    public bool UsePositionOffset;
    public Vector3 PositionOffset;
    public bool UseRotationFollow;
    public Transform RotationFollowTransform = null!;
    public Vector3 RotationFollowAngleOffset = new(60f, 0f, 0f);

    /// <summary>The Euler angles to which <see cref="ApplyRotationCorrection"/> turns.</summary>
    public Vector3 CorrectRotation;
    public float CorrectRotationTime = 1f;
    public Curve CorrectRotationCurve = Curve.Ease();
    public FollowType FollowMode;
    /// <summary>
    /// When cleared, the goal on this axis can grow but not shrink. The same holds for Y and Z.
    /// </summary>
    public bool CanMoveBackInX = true;
    public bool CanMoveBackInY = true;
    public bool CanMoveBackInZ = true;

    /// <summary>The furthest point so far on each axis that may not move back. A new target resets it.</summary>
    public Vector3 MaxPositionReached;

    /// <summary>The axes that follow; the others stay as they are.</summary>
    public enum FollowType
    {
        AllAxes,
        YZ,
        Z,
        Y,
        X,
        XZ,
        XY,
    }

    public Transform? Target
    {
        get => _target;
        set
        {
            _target = value;
            // Starts from the bare target position, without PositionOffset. Clearing the target
            // leaves the old value in place.
            if (value.Exists())
                MaxPositionReached = value.Position;
        }
    }

    public override void Setup()
    {
        base.Setup();
        // Jumps straight to the target on all three axes, whatever FollowMode says, so an axis
        // that doesn't follow keeps the target's coordinate from this moment.
        if (_target.Exists())
            CameraTransform.Position = _target.Position;
    }

    public override void Stop()
    {
        base.Stop();
        // The correction is a routine of its own and would go on turning the transform after the
        // stop.
        StopRoutine(nameof(CorrectRotationCRT));
    }

    /// <summary>
    /// Empty because the movement is driven by the late frame or the physics step, through
    /// UpdatePosition.
    /// </summary>
    public override void CustomUpdate() { }

    public void Apply(bool isInstant)
    {
        if (!_target.Exists())
            return;
        var current = CameraTransform.Position;
        // The offset is added before the axes are chosen, so it has no effect on an axis that
        // doesn't follow.
        var goal = OnFollowedAxes(_target.Position + (UsePositionOffset ? PositionOffset : Vector3.Zero), current);
        goal = WithoutMovingBack(goal);
        // With a speed of 10 and a step of 0.02 seconds, 0.2 of the remaining way is covered, so a
        // rig 5 units behind moves 1 unit.
        CameraTransform.Position = isInstant ? goal : Vector3.Mix(current, goal, CameraFollowLerpSpeed * Clock.Delta);
        // Set at once, without easing. It writes to the same transform as CorrectRotationCRT, so
        // while this is on, each call overwrites the correction's turn.
        if (UseRotationFollow)
            RotationFollowTransform.Rotation = _target.Rotation * Quaternion.FromEuler(RotationFollowAngleOffset);
    }

    public void ApplyInstant() => Apply(isInstant: true);

    public void UpdatePosition()
    {
        // Either flag is enough for the automatic updates. Apply and ApplyInstant don't test them.
        if (IsSelfUpdating || IsUpdatingInGameplay)
            Apply(IsInstant);
    }

    public void ApplyRotationCorrection() => StartRoutine(CorrectRotationCRT());

    protected override void EachLateFrame()
    {
        if (UseLateStep)
            UpdatePosition();
    }

    protected override void EachPhysicsStep()
    {
        if (!UseLateStep)
            UpdatePosition();
    }

    /// <summary>
    /// Where moving back is barred, the larger value is both stored and returned: with a furthest
    /// of 8, a goal of 6 gives 8, and a goal of 9 gives 9 and becomes the new furthest. Otherwise
    /// furthest is left untouched.
    /// </summary>
    private static float Ratchet(float goal, ref float furthest, bool canMoveBack) =>
        canMoveBack ? goal : furthest = MathF.Max(goal, furthest);

    /// <summary>
    /// Modes with two axes take the goal and put back the one current coordinate, while modes with
    /// one axis do the reverse. AllAxes falls through to the last case.
    /// </summary>
    private Vector3 OnFollowedAxes(Vector3 goal, Vector3 current) => FollowMode switch
    {
        FollowType.YZ => goal.WithX(current.X),
        FollowType.XZ => goal.WithY(current.Y),
        FollowType.XY => goal.WithZ(current.Z),
        FollowType.X => current.WithX(goal.X),
        FollowType.Y => current.WithY(goal.Y),
        FollowType.Z => current.WithZ(goal.Z),
        _ => goal,
    };

    private Vector3 WithoutMovingBack(Vector3 goal) => new(
        Ratchet(goal.X, ref MaxPositionReached.X, CanMoveBackInX),
        Ratchet(goal.Y, ref MaxPositionReached.Y, CanMoveBackInY),
        Ratchet(goal.Z, ref MaxPositionReached.Z, CanMoveBackInZ));

    private IEnumerator<Wait> CorrectRotationCRT()
    {
        // Both ends are fixed before the loop, so each frame blends between the same two rotations
        // and the curve alone shapes the turn.
        var start = RotationFollowTransform.Rotation;
        var end = Quaternion.FromEuler(CorrectRotation);
        foreach (var fraction in TweenTime.Fractions(CorrectRotationTime))
        {
            RotationFollowTransform.Rotation = Quaternion.MixSpherical(start, end, CorrectRotationCurve.Evaluate(fraction));
            yield return Wait.Frame;
        }
        // Lands exactly on the wanted angles, even if the curve doesn't end at 1.
        RotationFollowTransform.Rotation = end;
    }
}
