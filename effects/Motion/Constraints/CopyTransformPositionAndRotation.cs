/// <summary>Gives its object the world pose of another transform, after animation.</summary>
public class CopyTransformPositionAndRotation : Component
{
    private Transform _transform = null!;

    public Transform Transform { get => _transform; set => _transform = value; }

    protected override void EachLateFrame() => Owner.Transform.SetPose(_transform.Position, _transform.Rotation);
}
