/*
 * Runs a timed offer inside a level: after a wait the skip canvas appears, and its button shakes
 * at intervals until play stops or a video is watched to its end. Setup has to run first, as it
 * reads the stored time and adds the listeners. A click sets the NoRings intent and asks the ads
 * manager for a video; that manager's completion event comes back here, where the moment is saved
 * and the button hidden. AreObstaclesDisabledByLastWatch then answers from the saved moment.
 */
using System.Globalization;

/// <summary>
/// Offers a rewarded video in the middle of a level with a wiggling button, and remembers when one was last watched so that a
/// game can leave its obstacles out for a while.
/// </summary>
public class GameplayRVPlacementManager : Component
{
    public const string PPKey_LastWatchedSkipTime = "LastWatchedSkipTime";
    /// <summary>
    /// Used both to write and to read the stored time, so a changed format makes times already
    /// stored unreadable, and they then count as never.
    /// </summary>
    public const string DateTimeFormat = "yyyy_MM_dd_HH_mm_ss";

    public static readonly DateTime DateTime1970 = DateTime.UnixEpoch;
    /// <summary>
    /// Static fields are set in the order they stand, so this has to follow DateTime1970.
    /// </summary>
    public static readonly string DateTime1970s = Stored(DateTime1970);

    private static GameplayRVPlacementManager? _instance;

    public UiButton SkipButton = null!;
    public float TimeBeforeShowingSkip = 20;
    public UiRect ButtonTransform = null!;
    public UiCanvas SkipCanvas = null!;
    public float WaitTimeBeforeShake = 2;
    public float ShakeTime = 2;
    public Curve ShakeCurve = new();
    public float ShakeAngleRotation = 30;
    public bool OverrideShowButtonEventIfNoVideo = true;
    public bool UseSkipPeriod;

    /// <summary>Seconds.</summary>
    public float SkipPeriod;

    public string LastWatchedDateTimeString = "";
    public DateTime LastWatchDateTime;

    public static GameplayRVPlacementManager? Instance => Scene.Singleton(ref _instance);

    private static VantorelPlumoraAdsManager Ads => VantorelPlumoraAdsManager.Instance;

    /// <summary>Call once.</summary>
    public void Setup()
    {
        if (UseSkipPeriod)
            LoadLastWatch();
        SkipButton.OnClick.AddListener(OnSkipButtonClicked);
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnGameStateChanged);
        Ads.OnRewardVideoCompletedEvent.AddListener(OnRewardVideoCompletedEventListener);
        Hide();
    }

    /// <summary>
    /// With SkipPeriod at 300, a video watched exactly 300 seconds ago still counts and one 301
    /// seconds ago does not. The stored text holds whole seconds, so after a reload the period can
    /// end up to a second earlier.
    /// </summary>
    public bool AreObstaclesDisabledByLastWatch() =>
        UseSkipPeriod && (Clock.WallTime.DateTime - LastWatchDateTime).TotalSeconds <= SkipPeriod;

    public void ResetTimeLastWatched()
    {
        (LastWatchedDateTimeString, LastWatchDateTime) = (DateTime1970s, DateTime1970);
        SettingsStore.Delete(PPKey_LastWatchedSkipTime);
    }

    public void SaveLastWatchedSkipTime()
    {
        LastWatchDateTime = Clock.WallTime.DateTime;
        LastWatchedDateTimeString = Stored(LastWatchDateTime);
        SettingsStore.SetString(PPKey_LastWatchedSkipTime, LastWatchedDateTimeString);
    }

    /// <summary>
    /// Starts the wait for the button. Bind it to the frame after set-up: any earlier, that state change hides it.
    /// </summary>
    public void OnGameSetupBeforeCarving()
    {
        if (!VantorelPlumoraAdsManager.IsPlayingTutorial)
            StartRoutine(WaitShowButtonCRT());
    }

    public void Show()
    {
        SkipCanvas.Enabled = true;
        TestShake();
    }

    public void Hide()
    {
        // The wait is stopped as well as the shake, or a level left early would bring the button
        // up in a later state. The shake can be cut off in mid-turn, hence the reset of the
        // rotation.
        StopRoutine(nameof(WaitShowButtonCRT));
        StopRoutine(nameof(WaitAndShakeCRT));
        SkipCanvas.Enabled = false;
        ButtonTransform.Rotation = Quaternion.Identity;
    }

    public void TestShake() => StartRoutine(WaitAndShakeCRT());

    public void OnSkipButtonClicked()
    {
        Log.Error("Skip Button Clicked - Showing Reward Video", this);
        Ads.SetNextVideoIntent(VideoIntentType.NoRings);
        Ads.ShowRewardVideo();
    }

    public void OnRewardVideoCompletedEventListener(bool isWatchedUntilEnd, VideoIntentType videoIntentType)
    {
        // The event carries videos of every intent, so those asked for after a win or a loss are
        // passed over.
        if (videoIntentType != VideoIntentType.NoRings)
            return;
        Log.Error($"Kyv - skip button - video watched until end = {isWatchedUntilEnd}", this);
        // A video broken off saves nothing and leaves the button up for another try.
        if (!isWatchedUntilEnd)
            return;
        SaveLastWatchedSkipTime();
        Hide();
    }

    public void OnGameStateChanged(State? oldState, State? newState)
    {
        if (newState is not GameStateGameplay)
            Hide();
    }

    private static string Stored(DateTime moment) => moment.ToString(DateTimeFormat, CultureInfo.InvariantCulture);

    private void LoadLastWatch()
    {
        LastWatchedDateTimeString = SettingsStore.GetString(PPKey_LastWatchedSkipTime, DateTime1970s);
        if (DateTime.TryParseExact(
            LastWatchedDateTimeString, DateTimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out LastWatchDateTime))
            return;
        Log.Warning($"The stored time \"{LastWatchedDateTimeString}\" cannot be read, and counts as never.", this);
        // A failed parse has left the minimum date in LastWatchDateTime. The reset puts the epoch
        // in both fields and deletes the unreadable text.
        ResetTimeLastWatched();
    }

    private IEnumerator<Wait> WaitShowButtonCRT()
    {
        yield return Wait.Seconds(TimeBeforeShowingSkip);
        // With the override set, the button appears after the wait even if no video is ready;
        // otherwise availability is asked again each frame.
        while (!OverrideShowButtonEventIfNoVideo && !Ads.IsRewardVideoAvailable())
            yield return Wait.Frame;
        Show();
    }

    private IEnumerator<Wait> WaitAndShakeCRT()
    {
        while (true)
        {
            yield return Wait.Seconds(WaitTimeBeforeShake);
            for (var t = 0f; t < ShakeTime; t += Clock.Delta)
            {
                // The curve is read from 0 to 1: with ShakeTime 2, t = 0.5 reads it at 0.25, and a
                // value of 1 there turns the button by the full 30 degrees.
                ButtonTransform.EulerAngles = new Vector3(0, 0, ShakeAngleRotation * ShakeCurve.Evaluate(t / ShakeTime));
                yield return Wait.Frame;
            }
            // The last t read falls short of ShakeTime, so the button is set straight here before
            // the next pause.
            ButtonTransform.Rotation = Quaternion.Identity;
        }
    }
}
