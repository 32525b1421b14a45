/// <summary>
/// Settings for an outside tool that cuts one long text into level assets. In the game its commands do nothing.
/// </summary>
public class LevelDataParsingManager : Component
{
    public string FileNameSuffix = "LevelData_Pravelin_Pelko_";
    public string PathRelativeToAssets = "Vantorel/Pravelin/DataAssets/Generated";
    public string LevelText = "";
    public int TextLinesPerData = 4;
    public string ClassName = "LevelDataFromTextBaseSOClassName";

    public void ParseCreateFiles() { }

    public void ReparseAllLevelData() { }
}
