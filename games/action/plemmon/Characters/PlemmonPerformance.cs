/// <summary>How a character looks in one behaviour: one of several animations, and a face.</summary>
public abstract class PlemmonPerformance
{
    public const string ANIMATION_SPEED_PARAMETER_NAME = "AnimationSpeed";

    /// <summary>The usual cross-fade, as a share of the new animation's length.</summary>
    public const float UsualTransition = 0.1f;

    /// <summary>With none, the animation stops.</summary>
    public string[] AnimationNames = [];

    public Sprite? Face;

    public void Show(AnimationController animator, SpriteRenderer? faceRenderer, float normalizedTransitionDuration, float speed)
    {
        if (animator.Enabled)
        {
            animator.SetFloat(ANIMATION_SPEED_PARAMETER_NAME, speed);
            if (AnimationNames.Length > 0)
                animator.CrossFade(Dice.Pick(AnimationNames), normalizedTransitionDuration, layer: 0);
            else
                animator.Stop();
        }
        faceRenderer?.Sprite = Face;
    }
}
