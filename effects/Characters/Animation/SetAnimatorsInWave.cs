/// <summary>When enabled, puts the members of a crowd out of step: at random, or evenly with the first furthest ahead.</summary>
public class SetAnimatorsInWave : Component
{
    public bool UseRandomOffsync = true;

    /// <summary>The share of the state between two neighbours. An even wave works it out for itself.</summary>
    public float NormalizedOffsync = 0.1f;
    public List<AnimationController> AnimatorList = [];

    protected override void WhenAdded()
    {
        if (AnimatorList.Count == 0)
            AnimatorList = Owner.GetAllInChildren<AnimationController>();
    }

    protected override void WhenEnabled()
    {
        var count = AnimatorList.Count;
        if (count > 0 && !UseRandomOffsync)
            NormalizedOffsync = 1f / count;
        for (var index = 0; index < count; index++)
        {
            var animator = AnimatorList[index];
            var time = UseRandomOffsync ? Dice.Value : (count - 1 - index) * NormalizedOffsync;
            animator.Play(animator.CurrentState().Hash, 0, time);
        }
    }
}
