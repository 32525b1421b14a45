/// <summary>Lets the drag through only while a level is played, and not in its first moment.</summary>
public class QuenbyInputManager : GameplayBehaviourBase
{
    private static QuenbyInputManager? _instance;

    public float DelayOnSetupBeforeCanUseInput = 0.25f;
    public HorizontalPositionInput HorizontalPositionInput = null!;

    public static QuenbyInputManager Instance => Scene.Singleton(ref _instance)!;

    /// <summary>
    /// No state is kept here: reading and writing both go straight to the input's own flag.
    /// </summary>
    public bool CanUseInput
    {
        get => HorizontalPositionInput.CanUseInput;
        set => HorizontalPositionInput.CanUseInput = value;
    }

    public override void Setup() => CallLater(DelaySetUseInput, DelayOnSetupBeforeCanUseInput);

    public override void Pause() => SwitchAtOnce(isOn: false);

    public override void Resume() => SwitchAtOnce(isOn: true);

    public override void Stop() => SwitchAtOnce(isOn: false);

    public override void Unsetup(bool isQuittingGameplay) => SwitchAtOnce(isOn: false);

    private void DelaySetUseInput() => CanUseInput = true;

    /// <summary>
    /// The call still pending from Setup is dropped as well. Otherwise a pause within the first
    /// 0.25 would be undone as soon as DelaySetUseInput ran. A resume opens the input at once,
    /// without a new delay.
    /// </summary>
    private void SwitchAtOnce(bool isOn)
    {
        CanUseInput = isOn;
        CancelCalls(nameof(DelaySetUseInput));
    }
}
