/// <summary>
/// Holds one level record and returns it as the base type.
/// </summary>
public class LevelDataSO_Volkip : LevelDataBaseSO
{
    public LevelDataSerializable_Volkip LevelDataSerializable = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelDataSerializable;
}
