/// <summary>
/// Holds a curve level, whose text is parsed into this same record on each fetch.
/// </summary>
public class LevelDataSO_GenericCurve : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_GenericCurve LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
