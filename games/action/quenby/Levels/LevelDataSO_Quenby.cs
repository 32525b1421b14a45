/// <summary>
/// Holds one level's record and hands it out as its base type.
/// </summary>
public class LevelDataSO_Quenby : LevelDataBaseSO
{
    public LevelDataSerializable_Quenby LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
