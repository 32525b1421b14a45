public enum LevelSamplingType
{
    RepeatAll,
    RepeatLastCount,
    RepeatLastPercentage,
}

/// <summary>The authored levels in play order, and which of them repeat past the end.</summary>
public class LevelDataManager : DataAsset
{
    public LevelSamplingType LevelSamplingMode;
    public int RepeatLevelsLastCount = 1;

    /// <summary>A fraction of the list, from 0 to 1.</summary>
    public float RepeatLevelsLastPercentage = 0.25f;
    public List<LevelDataBaseSO> LevelData = [];

    /// <summary>
    /// Initialises the asset for any index and returns its record. Null, with an error, when there are no levels.
    /// </summary>
    public LevelDataBaseSerializable? GetLevelDataForIndex(int index, out LevelDataBaseSO? levelDataSO)
    {
        levelDataSO = null;
        if (LevelData.Count == 0)
        {
            Log.Error("LevelDataManager.LevelData list is empty, returning null!", this);
            return null;
        }
        levelDataSO = LevelData[PositionOf(index)];
        levelDataSO.Initialize();
        return levelDataSO.GetSerializableLevelData();
    }

    private int PositionOf(int index)
    {
        var count = LevelData.Count;
        if (index >= 0 && index < count)
            return index;
        var repeated = Math.Clamp(RepeatedCount(), 1, count);
        return count - repeated + Scalar.WrapIndex(index - count, repeated);
    }

    private int RepeatedCount() => LevelSamplingMode switch
    {
        LevelSamplingType.RepeatLastCount => RepeatLevelsLastCount,
        LevelSamplingType.RepeatLastPercentage => Scalar.RoundToInt(RepeatLevelsLastPercentage * LevelData.Count),
        _ => LevelData.Count,
    };
}
