/// <summary>A named list of transforms, for a game to read from a level's template.</summary>
public class TransformReferenceHolder : Component
{
    public string ID = "";
    public List<Transform> TransformList = [];
}
