/// <summary>
/// Restores a transform's local position to LocalPosition, which Remember overwrites at the moment
/// LocalPoseKeeper chooses, and writes only when the two differ.
/// </summary>
public class KeepLocalPosition : LocalPoseKeeper
{
    public Vector3 LocalPosition;

    public override void Apply()
    {
        if (!MyTransform.LocalPosition.Equals(LocalPosition))
            MyTransform.LocalPosition = LocalPosition;
    }

    protected override void Remember() => LocalPosition = MyTransform.LocalPosition;
}
