/// <summary>Sets a level up a frame after each time that its screen opens.</summary>
public class EnterGameScene : Component
{
    private State setUpState = null!;

    protected override void WhenLoaded() => setUpState = ChannelStates.Setup;

    protected override void WhenEnabled() => StartRoutine(EnterPlayState());

    private IEnumerator<Wait> EnterPlayState() => ChannelStates.OneAfterAnother(null, setUpState);
}
