/// <summary>
/// Hands out its own LevelDataSerializable object through the base class's accessor, not a copy.
/// </summary>
public class SollivarLevelDataSO : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_Sollivar LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
