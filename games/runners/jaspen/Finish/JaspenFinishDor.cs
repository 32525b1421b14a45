/// <summary>Opens the door at the finish for whatever enters its trigger.</summary>
public class JaspenFinishDor : Component
{
    public AnimationController Dor = null!;

    protected override void WhenTriggerEntered(Collider other) => Dor.SetTrigger("Play");
}
