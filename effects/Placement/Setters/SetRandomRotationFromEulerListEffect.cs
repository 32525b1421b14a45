/// <summary>Turns a transform to one of a list of Euler angles, which must not be empty.</summary>
public class SetRandomRotationFromEulerListEffect : Component
{
    public Transform Transform = null!;
    public bool IsLocal;
    public bool ExecuteWhenEnabled;
    public List<Vector3> RotationList = [];

    public void Execute() => Transform.SetRotation(Quaternion.FromEuler(RotationList.GetAtRandomIndex()), IsLocal);

    protected override void WhenAdded() => Transform ??= Owner.Transform;

    protected override void WhenEnabled()
    {
        if (ExecuteWhenEnabled)
            Execute();
    }
}
