/// <summary>Copies some axes of a body's position to a transform in each physics step.</summary>
public class TransformFollowRigidbody : Component
{
    public Transform MyTransform = null!;
    public Body RBTarget = null!;
    public FollowAxes CurrentFollowAxes = FollowAxes.Z;

    public enum FollowAxes
    {
        X,
        Y,
        Z,
        XY,
        XZ,
        YZ,
        XYZ,
    }

    /// <summary>
    /// Each flag is true for the modes that name its axis, and the other coordinates come from the
    /// transform itself. With XZ, a body at (1, 2, 3) and a transform at (7, 8, 9) give (1, 8, 3).
    /// </summary>
    protected override void EachPhysicsStep() => MyTransform.Position = MyTransform.Position.WithAxesOf(
        RBTarget.Position,
        x: CurrentFollowAxes is FollowAxes.X or FollowAxes.XY or FollowAxes.XZ or FollowAxes.XYZ,
        y: CurrentFollowAxes is FollowAxes.Y or FollowAxes.XY or FollowAxes.YZ or FollowAxes.XYZ,
        z: CurrentFollowAxes is FollowAxes.Z or FollowAxes.XZ or FollowAxes.YZ or FollowAxes.XYZ);
}
