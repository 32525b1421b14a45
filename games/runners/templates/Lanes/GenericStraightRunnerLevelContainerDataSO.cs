/// <summary>A catalogue that several builders can share.</summary>
public class GenericStraightRunnerLevelContainerDataSO : DataAsset
{
    public List<GenericStraightRunnerLevelSerializableData> DataList = [];

    public SceneObject? GetObjectForID(string id) => DataList.Find(row => row.ID == id)?.PieceTemplate;
}
