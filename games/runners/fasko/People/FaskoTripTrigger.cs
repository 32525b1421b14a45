/// <summary>The zone in which the player knocks a walker over, and in which the fallen walker trips chasers.</summary>
public class FaskoTripTrigger : Component
{
    private FaskoIdleAI _ai = null!;

    public FaskoIdleAI AI { get => _ai; set => _ai = value; }
}
