/// <summary>A pad that makes the player jump or slide, and so pass a wall without breaking it.</summary>
public class FaskoSlideJumpTrigger : Component
{
    public bool IsSlide;

    /// <summary>The upward part of a jump's impulse.</summary>
    public float UpStrength = 4;

    public float ForwardStrength = 0.5f;
}
