/// <summary>How much experience each level takes.</summary>
public abstract class ExperienceLevelDataManagerSOBase : DataAsset
{
    public abstract int GetExperienceRequiredToReachLevel(int levelIndex);
}
