/// <summary>What a build for one publisher must contain, for build tools. Each publisher's own asset type follows.</summary>
public class PublisherSceneDataSO : DataAsset
{
    public string PublisherID = "";
    public int RequiredSceneCount = 1;
    public bool RequiresFB = true;
    public bool RequiresGA = true;
    public bool RequiresGABridge;
    public bool RequiresAppsFlyer;
    public bool RequiresFlurry;
    public bool RequiresAdjust;
    public List<string> RequiredSceneNameBeforeGameplayList = [];
    public List<string> RequiredScriptingDefineSymbolList = [];

    /// <summary>A command for an outside tool. In the game it does nothing.</summary>
    public void CheckScene()
    {
    }
}

public class PublisherSceneDataSO_Vornic : PublisherSceneDataSO;

public class PublisherSceneDataSO_Vantorel : PublisherSceneDataSO;

public class PublisherSceneDataSO_Tessin : PublisherSceneDataSO;

public class PublisherSceneDataSO_Ombrix : PublisherSceneDataSO;
