/// <summary>Makes the hands recoil at each pull and push.</summary>
public class Hexbury_PlayerVisuals : Component
{
    public AnimationController PlayerAnimator = null!;

    protected override void WhenStarted()
    {
        var glove = Hexbury_LogicController.Instance.PlayerController;
        glove.OnPlayerPullObjects.AddListener(() => PlayerAnimator.SetTrigger("TwitchBack"));
        glove.OnPlayerPushObjects.AddListener(_ => PlayerAnimator.SetTrigger("TwitchForward"));
    }
}
