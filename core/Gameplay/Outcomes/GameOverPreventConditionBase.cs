/// <summary>Can forbid a loss, when it is listed in the <see cref="GameplayManager"/>.</summary>
public abstract class GameOverPreventConditionBase : Component
{
    public abstract bool IsGameOverPrevented();
}
