/// <summary>
/// Restores a transform's remembered local rotation when LocalPoseKeeper calls Apply, leaving it
/// alone while it is still near the remembered one.
/// </summary>
public class KeepLocalRotation : LocalPoseKeeper
{
    private Quaternion _localRotation = Quaternion.Identity;

    public override void Apply()
    {
        if (!MyTransform.LocalRotation.IsNear(_localRotation))
            MyTransform.LocalRotation = _localRotation;
    }

    protected override void Remember() => _localRotation = MyTransform.LocalRotation;
}
