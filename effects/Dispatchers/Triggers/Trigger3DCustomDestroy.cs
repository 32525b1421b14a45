/// <summary>A kill zone: what enters it is asked to remove itself, if it knows how.</summary>
public class Trigger3DCustomDestroy : Component
{
    protected override void WhenTriggerEntered(Collider other) =>
        other.Owner.GetInParents<ICustomDestroy>()?.CustomDestroy(false);
}
