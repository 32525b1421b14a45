/// <summary>A game's themes, which its levels go round in runs.</summary>
public class ColorDataManager : DataAsset
{
    public ColorDataBaseSO? ColorDataSOForBonusLevel;
    public List<ColorDataBaseSO> ColorDataSOList = [];

    /// <summary>With bonus colouring, bonus levels have their own theme and do not count towards the runs.</summary>
    public ColorDataBaseSO? GetColorDataForLevelIndex(int index, bool isBonusLevel, bool useBonusLevelColoring,
        int colorDataPerLevelsCount)
    {
        if (ColorDataSOList.Count == 0)
            return null;
        if (useBonusLevelColoring && isBonusLevel)
            return ColorDataSOForBonusLevel;
        if (useBonusLevelColoring)
            index -= Quotient(index, LevelManager.Instance.BonusLevelMod);
        return ColorDataSOList[Quotient(index, colorDataPerLevelsCount) % ColorDataSOList.Count];
    }

    private static int Quotient(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}
