/// <summary>Goes to gameplay when its screen first opens.</summary>
public class MenuChangeState : Component
{
    public State gamePlayState = null!;
    public State? pausedState;

    protected override void WhenStarted() => StartRoutine(ChangeStateToStop());

    private IEnumerator<Wait> ChangeStateToStop() => ChannelStates.OneAfterAnother(gamePlayState, null);
}
