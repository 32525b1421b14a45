/// <summary>Plays one of a list of states on the first layer.</summary>
public class PlayRandomAnimation : AnimatorComponent
{
    public bool IsPlayTimeRandom = true;
    public bool ExecuteWhenEnabled = true;
    public List<string> AnimationNameList = [];

    public void Execute() => Animator.Play(AnimationNameList.GetAtRandomIndex(), 0, IsPlayTimeRandom ? Dice.Value : 0f);

    protected override void WhenEnabled()
    {
        if (ExecuteWhenEnabled)
            Execute();
    }
}
