namespace Vantorel.Engine;

/// <summary>Authored game data, such as a level or a theme. It belongs to no scene, and copies of an object share it.</summary>
public abstract class DataAsset : EngineObject
{
    public string AssetName { get; set; } = "";

    public override string ToString() => AssetName.Length > 0 ? AssetName : GetType().Name;

    private protected sealed override void TearDown()
    {
    }
}
