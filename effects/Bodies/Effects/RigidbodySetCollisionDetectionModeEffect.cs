/// <summary>
/// Switches a body's contact detection to the chosen mode on request.
/// </summary>
public class RigidbodySetCollisionDetectionModeEffect : RigidbodyEffectBase
{
    public ContactDetection Mode = ContactDetection.Continuous;

    public void Execute() => Rigidbody.OrNull()?.Detection = Mode;
}
