/// <summary>Turns a flat thing about its z axis alone, by where a target lies in a plane.</summary>
public class LookRotationToTarget : Component
{
    /// <summary>The normal of the plane.</summary>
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
        SourceTransform.Rotation = Quaternion.Facing(towards, Normal);
        SourceTransform.LocalEulerAngles = new Vector3(0, 0, SourceTransform.LocalEulerAngles.Z + RotationOffset);
    }
}
