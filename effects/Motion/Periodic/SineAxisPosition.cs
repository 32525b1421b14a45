/// <summary>Slides a transform to and fro along an axis, from where it stood when enabled.</summary>
public class SineAxisPosition : SineMotion
{
    public Transform TargetTransform = null!;
    public Vector3 InitialPosition;
    public Vector3 Axis = Vector3.Right;
    public float MinOffset;
    public float MaxOffset = 5f;
    public bool UseLocalPosition;

    /// <summary>The axis is one of the target's own, as it is turned when enabled.</summary>
    public bool UseLocalDirection;
    public bool ResetWhenDisabled;
    public Vector3 CurrentAxis;

    protected override void WhenAdded() => TargetTransform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        InitialPosition = TargetTransform.GetPosition(UseLocalPosition);
        TakeTimeOffsetFrom(InitialPosition);
        CurrentAxis = UseLocalDirection ? TargetTransform.DirectionToWorld(Axis) : Axis;
    }

    protected override void EachFrame() =>
        TargetTransform.SetPosition(InitialPosition + CurrentAxis * OffsetAt(Clock.Now, MinOffset, MaxOffset), UseLocalPosition);

    protected override void WhenDisabled()
    {
        if (ResetWhenDisabled)
            TargetTransform.SetPosition(InitialPosition, UseLocalPosition);
    }

    protected override void WhenDrawingSelectedGizmos() =>
        Gizmos.Line(TargetTransform.Position + Axis * MinOffset, TargetTransform.Position + Axis * MaxOffset);
}
