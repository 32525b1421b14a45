/// <summary>
/// Progress towards the next of a list of rewards, one share for each won level. It grants nothing by itself, and must come
/// before its view in the gameplay list.
/// </summary>
public class PostGameplayRewardController : GameplayBehaviourBase
{
    public readonly InspectorEvent OnContinue = new();
    public readonly InspectorEvent OnStopNoMoreRewards = new();
    public int LevelsPerReward = 5;
    public List<PostGameplayReward> RewardList = [];
    public int CurrentRewardIndex;

    /// <summary>The fill, from 0 to 1.</summary>
    public float CurrentRewardPercentage;

    /// <summary>
    /// While true, HasReward is false and each won level raises OnStopNoMoreRewards in place of
    /// filling the bar.
    /// </summary>
    public bool OverrideHasRewardToFalse = true;

    public bool HasReward => !OverrideHasRewardToFalse && CurrentRewardIndex < RewardList.Count;

    public PostGameplayReward GetCurrentlyAchievingReward() => RewardAt(CurrentRewardIndex);

    public PostGameplayReward? GetLastWonReward() => CurrentRewardIndex < 1 ? null : RewardAt(CurrentRewardIndex - 1);

    public void Continue() => OnContinue.Invoke();

    public override void Setup()
    {
    }

    public override void Stop()
    {
        // A level that was not won leaves the fill as it was.
        if (!GameplayManager.Instance.IsGameWon)
            return;
        var level = LevelManager.Instance.CurrentLevelIndex;
        // With 5 levels for each of 3 rewards, level indexes 0 to 14 fill the bar and 15 onwards
        // raise the event.
        if (OverrideHasRewardToFalse || level >= LevelsPerReward * RewardList.Count)
            OnStopNoMoreRewards.Invoke();
        else
            CurrentRewardPercentage = (level % LevelsPerReward + 1f) / LevelsPerReward;
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        // The step to the next reward waits until here, so that between Stop and Unsetup a full
        // bar still belongs to the reward just won.
        if (CurrentRewardPercentage >= 1)
            (CurrentRewardIndex, CurrentRewardPercentage) = (CurrentRewardIndex + 1, 0);
    }

    protected override void WhenStarted()
    {
        (CurrentRewardIndex, var levelsIn) = Math.DivRem(LevelManager.Instance.CurrentLevelIndex, LevelsPerReward);
        // Counts only the levels before the current one: index 7 gives reward 1 and 2 / 5 = 0.4,
        // which a win then raises to 0.6.
        CurrentRewardPercentage = (float)levelsIn / LevelsPerReward;
    }

    /// <summary>
    /// Past the end it gives the last reward. The list must not be empty.
    /// </summary>
    private PostGameplayReward RewardAt(int index) => RewardList[Math.Min(index, RewardList.Count - 1)];

    public class PostGameplayReward
    {
        public Material? Material;
        public Sprite? OutlineSprite;
        public Sprite? RewardSprite;
    }
}
