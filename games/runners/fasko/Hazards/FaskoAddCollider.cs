/// <summary>Gives its object a box collider when it starts.</summary>
public class FaskoAddCollider : Component
{
    protected override void WhenStarted() => Owner.Add(new BoxCollider());
}
