/// <summary>
/// Holds one road's text data and returns it through the base class's accessor.
/// </summary>
public class LevelDataSO_Jaspen : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_Jaspen LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
