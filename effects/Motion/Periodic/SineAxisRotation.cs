/// <summary>Swings a transform's local rotation about an axis.</summary>
public class SineAxisRotation : SineMotion
{
    public Vector3 Axis = Vector3.Forward;
    public Transform TargetTransform = null!;

    /// <summary>Degrees added to the swing.</summary>
    public float InitialAngle;
    public Vector2 AngleRange = new(-45, 45);
    public bool CacheInitialRotationWhenEnabled;

    /// <summary>Euler angles added to those of the swing.</summary>
    public Vector3 InitialRotation;
    public bool ResetWhenDisabled;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        TakeTimeOffsetFrom(TargetTransform.Position);
        // Read at each enabling, so a pose left in mid-swing becomes the new base unless
        // ResetWhenDisabled has put the old one back.
        if (CacheInitialRotationWhenEnabled)
            InitialRotation = TargetTransform.LocalEulerAngles;
    }

    protected override void EachFrame()
    {
        // InitialAngle shifts the whole range: 10 with limits of -45 and 45 swings from -35 to 55.
        var swing = Quaternion.Around(Axis, InitialAngle + OffsetAt(Clock.Now, AngleRange.X, AngleRange.Y));
        // The angles are added axis by axis, which isn't the same as composing two rotations when
        // more than one axis is in use.
        TargetTransform.LocalEulerAngles = swing.Euler + InitialRotation;
    }

    protected override void WhenDisabled()
    {
        if (ResetWhenDisabled)
            TargetTransform.LocalEulerAngles = InitialRotation;
    }
}
