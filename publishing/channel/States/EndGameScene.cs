/// <summary>Ends the level and stops the game, within one frame.</summary>
public class EndGameScene : Component
{
    public State postOverState = null!;

    private State? pausedState;

    public void ChangeToStop()
    {
        pausedState = ChannelStates.Paused;
        postOverState.ChangeToThisState();
        pausedState.ChangeToThisState();
    }
}
