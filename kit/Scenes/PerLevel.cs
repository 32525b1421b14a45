namespace Vantorel.Kit;

/// <summary>Keeps one child of its object active: the current level's, in the menu too. Past the last they repeat.</summary>
public sealed class PerLevel : Component
{
    protected override void WhenStarted()
    {
        LevelManager.Instance.OnCurrentLevelIndexChanged.AddListener(Show);
        Show(LevelManager.Instance.CurrentLevelIndex);
    }

    private void Show(int levelIndex)
    {
        var children = Owner.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            children[i].Owner.SetActive(i == Scalar.WrapIndex(levelIndex, children.Count));
    }
}
