/// <summary>
/// Holds a lane level, whose Data is refilled from its text on each fetch.
/// </summary>
public class LevelDataSO_GenericRunnerLanes : LevelDataFromTextBaseSO
{
    public LevelDataSerializable_GenericRunnerLanes LevelDataSerializable = new();

    public override LevelDataFromTextBaseSerializable GetSerializableLevelDataFromText() => LevelDataSerializable;
}
