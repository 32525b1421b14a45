/// <summary>
/// Records from which level an object should show or hide. It follows the level index, but switches nothing itself.
/// </summary>
public class ChangeActiveAfterLevelX : Component
{
    public bool VisibleBeforeLevelIndex = true;
    public int LevelIndexThreshold = 2;
    public SceneObject? Go;

    protected override void WhenStarted() => LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(OnLevelIndexChanged);

    private void OnLevelIndexChanged(int levelIndex) { }
}
