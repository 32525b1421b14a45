/// <summary>
/// Gives a list of transforms rotations drawn by the base class, either one shared by the whole
/// list or a fresh one for each.
/// </summary>
public class SetRandomRotationMultipleTransforms : RandomRotationSetter
{
    public bool UseSameRotationForAllTransforms = true;
    public List<Transform> TransformList = [];

    public override void Execute()
    {
        Quaternion? shared = UseSameRotationForAllTransforms ? PickRotation() : null;
        foreach (var item in TransformList)
            item.SetRotation(shared ?? PickRotation(), UseLocalRotation);
    }
}
