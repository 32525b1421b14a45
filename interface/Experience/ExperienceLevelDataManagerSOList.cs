/// <summary>One positive threshold for each level; the last one repeats.</summary>
public class ExperienceLevelDataManagerSOList : ExperienceLevelDataManagerSOBase
{
    public List<int> ExperienceLevelThresholdsList = [];

    public override int GetExperienceRequiredToReachLevel(int levelIndex) =>
        ExperienceLevelThresholdsList.ElementAtOrDefault(Math.Min(levelIndex, ExperienceLevelThresholdsList.Count - 1));
}
