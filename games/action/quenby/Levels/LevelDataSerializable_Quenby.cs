public class LevelDataSerializable_Quenby : LevelDataBaseSerializable
{
    /// <summary>Par: the most balls that still earn the whole bonus.</summary>
    public int IdealBallCount = 1;

    public List<GlassSpawnData> GlassSpawnDataList = [];

    /// <summary>The level being played. Any other kind of record is a mistake in the content, and throws.</summary>
    public static LevelDataSerializable_Quenby Current => (LevelDataSerializable_Quenby)LevelManager.Instance.CurrentLevelData!;
}
