/// <summary>A level as a template and a player. The game itself plays <see cref="LevelDataSerializable_GenericCurve"/>.</summary>
public class LevelDataSerializable_Volkip : LevelDataBaseSerializable
{
    public SceneObject? PlayerType;
    public SceneObject? LevelTemplate;
}
