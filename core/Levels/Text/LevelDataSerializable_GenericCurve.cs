/// <summary>A curve level that can bring its own player.</summary>
public class LevelDataSerializable_GenericCurve : LevelDataCurveTextBaseSerializable
{
    public SceneObject? PlayerTemplate;
}
