/// <summary>
/// Sets the local scale of a transform, its own object's if none is assigned, by default to
/// CustomScale.
/// </summary>
public class SetTransformScale : Component
{
    public Transform Transform = null!;
    public Vector3 CustomScale = Vector3.One;

    public void SetScale() => SetScale(CustomScale);

    public void SetScale(Vector3 scale) => Transform.LocalScale = scale;

    protected override void WhenAdded() => Transform ??= Owner.Transform;
}
