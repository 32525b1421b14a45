/// <summary>Object templates by ID. The first one stands in for every unknown ID, so the list must not be empty.</summary>
public class IDToTemplateDataSO : DataAsset
{
    public List<IDTemplate> List = [];

    public SceneObject GetTemplateForID(string id) => (List.Find(entry => entry.ID == id) ?? List[0]).Template;

    public class IDTemplate
    {
        public string ID = "";
        public SceneObject Template = null!;
    }
}
