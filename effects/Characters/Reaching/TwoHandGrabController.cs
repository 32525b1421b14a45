/// <summary>Points both arms at grips on a held object, after animation. The arms do not bend.</summary>
public class TwoHandGrabController : Component
{
    public bool IsUsed;
    public Transform TargetTransform = null!;

    public Transform LeftRootTransform = null!;
    public Transform? LeftTipTransform;

    /// <summary>The grip, in the held object's space.</summary>
    public Vector3 LeftLocalOffset = new(-0.25f, 0, 0);

    /// <summary>The axis of the root bone along which the arm lies.</summary>
    public Axis LeftRootForwardAxis = Axis.mX;
    public Vector3 LeftLocalRotationAddition;

    public Transform RightRootTransform = null!;
    public Transform? RightTipTransform;
    public Vector3 RightLocalOffset = new(-0.25f, 0, 0);
    public Axis RightRootForwardAxis = Axis.mX;
    public Vector3 RightLocalRotationAddition;

    public enum Axis
    {
        pX,
        pY,
        pZ,
        mX,
        mY,
        mZ,
    }

    public static Vector3 GetVectorFromAxis(Axis axis) => axis switch
    {
        Axis.pX => Vector3.Right,
        Axis.pY => Vector3.Up,
        Axis.mX => Vector3.Left,
        Axis.mY => Vector3.Down,
        Axis.mZ => Vector3.Back,
        _ => Vector3.Forward,
    };

    protected override void EachLateFrame()
    {
        if (!IsUsed)
            return;
        Aim(LeftRootTransform, LeftLocalOffset, LeftRootForwardAxis, LeftLocalRotationAddition);
        Aim(RightRootTransform, RightLocalOffset, RightRootForwardAxis, RightLocalRotationAddition);
    }

    private void Aim(Transform root, Vector3 grip, Axis axis, Vector3 addition)
    {
        var look = Quaternion.Facing(TargetTransform.PointToWorld(grip) - root.Position);
        root.Rotation = look * Quaternion.Between(GetVectorFromAxis(axis), Vector3.Forward);
        root.Turn(addition);
    }
}
