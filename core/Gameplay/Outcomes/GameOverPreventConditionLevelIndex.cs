/// <summary>Forbids a loss up to <see cref="LevelManager.MaxLevelIndexToPreventGameOver"/>.</summary>
public class GameOverPreventConditionLevelIndex : GameOverPreventConditionBase
{
    public override bool IsGameOverPrevented() => !LevelManager.Instance.CanLoseByLevelIndex;
}
