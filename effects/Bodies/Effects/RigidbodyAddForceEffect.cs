/// <summary>Makes a body dynamic and pushes it.</summary>
public class RigidbodyAddForceEffect : RigidbodyPushEffectBase
{
    /// <summary>The force turns and scales with the body.</summary>
    public bool IsForceLocal;

    public override void Execute()
    {
        Rigidbody.IsKinematic = false;
        Rigidbody.AddForce(PickWorldForce(), ForceMode);
    }

    public void Execute(Transform positionTransformReference)
    {
        Rigidbody.IsKinematic = false;
        Rigidbody.AddForceAt(PickWorldForce(), positionTransformReference.Position, ForceMode);
    }

    private Vector3 PickWorldForce() => IsForceLocal ? Rigidbody.Owner.Transform.OffsetToWorld(PickForce()) : PickForce();
}
