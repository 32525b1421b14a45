/// <summary>Lets an event on a template win or lose the level.</summary>
public class WinLoseGameEffect : Component
{
    public void WinGame() => GameplayManager.Instance.GameWon();

    public void LoseGame() => GameplayManager.Instance.GameOver();
}
