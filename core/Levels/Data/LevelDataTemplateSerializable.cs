/// <summary>A level that is one object template.</summary>
public class LevelDataTemplateSerializable : LevelDataBaseSerializable
{
    public SceneObject LevelTemplate = null!;
}
