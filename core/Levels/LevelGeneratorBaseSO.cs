/// <summary>Makes levels in place of the authored list, or past its end.</summary>
public abstract class LevelGeneratorBaseSO : DataAsset
{
    public abstract LevelDataBaseSerializable GenerateLevel(int levelIndex);
}
