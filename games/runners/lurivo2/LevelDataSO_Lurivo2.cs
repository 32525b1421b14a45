/// <summary>
/// Carries one road's text settings, filled in by Levels.Level, to base-class callers.
/// </summary>
public class LevelDataSO_Lurivo2 : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_Lurivo2 LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
