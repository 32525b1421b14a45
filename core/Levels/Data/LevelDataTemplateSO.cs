/// <summary>
/// Keeps a template level in an asset and returns that same record on each fetch.
/// </summary>
public class LevelDataTemplateSO : LevelDataBaseSO
{
    public LevelDataTemplateSerializable LevelData = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => LevelData;
}
