/// <summary>Pauses the game when its screen first opens.</summary>
public class GamePlayToPaused : Component
{
    public State pausedState = null!;

    protected override void WhenStarted() => pausedState.ChangeToThisState();
}
