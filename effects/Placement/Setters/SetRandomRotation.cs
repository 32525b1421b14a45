/// <summary>
/// Gives one transform a rotation drawn by the base class, local or in the world.
/// </summary>
public class SetRandomRotation : RandomRotationSetter
{
    public Transform Transform = null!;

    public override void Execute() => Transform.SetRotation(PickRotation(), UseLocalRotation);

    protected override void WhenAdded() => Transform ??= Owner.Transform;
}
