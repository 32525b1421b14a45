/// <summary>Shows the level's number, and its place on a row of level nodes.</summary>
public class LevelView : Component
{
    public UiText? LevelText;
    public MeshText? LevelText_Mesh;

    /// <summary>Always gets the Chinese word for "level"; for other languages leave both prefix texts unset.</summary>
    public UiText? LevelPrefixText;

    public MeshText? LevelPrefixText_Mesh;
    public string PrefixTextLevelKey = "UI_gameplay_level";
    public string PrefixTextBonusLevelKey = "UI_gameplay_bonuslevel_title";
    public List<LevelAreaNode> LevelAreaNodeList = [];

    protected override void WhenStarted()
    {
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(ShowLevel);
        // The listener runs only when the event is next raised, so the current level is shown by
        // hand.
        ShowLevel(LevelManager.Instance.CurrentLevelIndex);
        // On a win, the won level's own node is filled as well as those before it.
        GameplayManager.Instance.OnGameWon.AddListener(level => SetNodes(level, isThisActive: true));
    }

    private void ShowLevel(int level)
    {
        var levels = LevelManager.Instance;
        TextSlot.Show(LevelPrefixText, LevelPrefixText_Mesh, "关卡");
        // Levels count from 0 and are shown from 1. A bonus level shows which bonus it is: with a
        // BonusLevelMod of 5, index 9 gives 10 / 5 = 2.
        TextSlot.Show(LevelText, LevelText_Mesh, levels.IsBonusLevel ? (level + 1) / levels.BonusLevelMod : level + 1);
        SetNodes(level, isThisActive: false);
    }

    private void SetNodes(int level, bool isThisActive)
    {
        for (var i = 0; i < LevelAreaNodeList.Count; i++)
        {
            // The row repeats: with 5 nodes, level 7 falls on node 2, and nodes 0 and 1 are
            // filled. Inside the loop the count is at least 1, so an empty list causes no division
            // by zero.
            var place = level % LevelAreaNodeList.Count;
            LevelAreaNodeList[i].SetFillActive(i < place || (i == place && isThisActive));
            LevelAreaNodeList[i].SetBGSelected(i == place);
        }
    }
}
