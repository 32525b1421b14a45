/// <summary>Turns a wheel by the distance that it has travelled along a world direction.</summary>
public class RotateByDistance : Component
{
    public Transform MyTransform = null!;

    /// <summary>Degrees for each unit.</summary>
    public Vector3 RotationByDistance = new(90, 0, 0);
    public Vector3 DistanceFactor = Vector3.Forward;
    public bool UseLocalRotation;
    public Vector3 LastPosition;

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenEnabled() => LastPosition = MyTransform.Position;

    protected override void EachFrame()
    {
        var turn = Quaternion.FromEuler(RotationByDistance * Vector3.Dot(MyTransform.Position - LastPosition, DistanceFactor));
        MyTransform.SetRotation(MyTransform.GetRotation(UseLocalRotation) * turn, UseLocalRotation);
        LastPosition = MyTransform.Position;
    }
}
