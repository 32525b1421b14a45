/// <summary>
/// Wraps a level's templates as an asset and returns them by their base type.
/// </summary>
public class BrakkaLevelSerializableSO : LevelDataBaseSO
{
    public BrakkaLevelData BrakkaLevelData = new();

    public override LevelDataBaseSerializable GetSerializableLevelData() => BrakkaLevelData;
}
