/// <summary>Spins its object about one of its own axes.</summary>
public class ConstantRotationSpeed : Component
{
    public Vector3 Axis = Vector3.Up;

    /// <summary>Degrees a second.</summary>
    public float Speed = 360f;

    protected override void EachFrame() => Owner.Transform.LocalRotation *= Quaternion.Around(Axis, Speed * Clock.Delta);
}
