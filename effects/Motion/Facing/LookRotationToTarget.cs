/// <summary>Turns a flat thing about its z axis alone, by where a target lies in a plane.</summary>
public class LookRotationToTarget : Component
{
    /// <summary>The normal of the plane. With z and no offset, the x axis points at the target.</summary>
    public AllignmentAxis AlignmentAxis = AllignmentAxis.Z;
    public Vector3 CustomAxis;
    public Transform? SourceTransform;
    public Transform? TargetTransform;

    /// <summary>Degrees.</summary>
    public float RotationOffset = 90f;

    public enum AllignmentAxis
    {
        X,
        Y,
        Z,
        Custom,
    }

    private Vector3 Normal => AlignmentAxis switch
    {
        AllignmentAxis.X => Vector3.Right,
        AllignmentAxis.Y => Vector3.Up,
        AllignmentAxis.Z => Vector3.Forward,
        _ => CustomAxis,
    };

    protected override void EachFrame()
    {
        if (!SourceTransform.Exists() || !TargetTransform.Exists())
            return;
        var towards = (TargetTransform.Position - SourceTransform.Position).ProjectOnPlane(Normal);
        var toLocal = SourceTransform.Parent?.Rotation.Inverted ?? Quaternion.Identity;
        var roll = AlignmentAxis == AllignmentAxis.Z
            ? Vector2.SignedAngle(Vector2.Right, (toLocal * towards).XY)
            : (toLocal * Quaternion.Facing(towards, Normal)).Euler.Z;
        SourceTransform.LocalEulerAngles = new Vector3(0, 0, roll + RotationOffset);
    }
}
