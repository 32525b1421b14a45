/// <summary>An asset that holds one level's record.</summary>
public abstract class LevelDataBaseSO : DataAsset
{
    /// <summary>Runs each time the level is fetched.</summary>
    public virtual void Initialize() { }

    public abstract LevelDataBaseSerializable GetSerializableLevelData();
}
