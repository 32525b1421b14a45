/// <summary>A level asset that parses its text each time it is fetched.</summary>
public abstract class LevelDataFromTextBaseSO : LevelDataBaseSO
{
    public override void Initialize() => GetSerializableLevelDataFromText().ConvertStringsToData();

    public override LevelDataBaseSerializable GetSerializableLevelData() => GetSerializableLevelDataFromText();

    public abstract LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText();
}
