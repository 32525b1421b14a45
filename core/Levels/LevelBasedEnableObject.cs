/// <summary>Shows one object of a list during each level, going round the list as the levels advance.</summary>
public class LevelBasedEnableObject : GameplayBehaviourBase
{
    private SceneObject? _enabledObject;

    /// <summary>How many levels in a row share an object.</summary>
    public int EachLevelCount = 1;

    /// <summary>Shown between levels.</summary>
    public SceneObject? MenuEnabledObject;
    public List<SceneObject> ObjectList = [];

    public override void Setup()
    {
        MenuEnabledObject.OrNull()?.SetActive(false);
        if (ObjectList.Count == 0)
            return;
        var turn = LevelManager.Instance.CurrentLevelIndex / Math.Max(1, EachLevelCount);
        _enabledObject = ObjectList[Scalar.WrapIndex(turn, ObjectList.Count)];
        foreach (var candidate in ObjectList)
            candidate.SetActive(candidate == _enabledObject);
    }

    public override void Unsetup(bool isQuittingGameplay)
    {
        _enabledObject.OrNull()?.SetActive(false);
        MenuEnabledObject.OrNull()?.SetActive(true);
    }
}
