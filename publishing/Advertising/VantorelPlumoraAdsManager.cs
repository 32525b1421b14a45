/// <summary>Paces interstitials, and moves the game on after a rewarded video according to why it was shown.</summary>
public class VantorelPlumoraAdsManager : Component
{
    private static VantorelPlumoraAdsManager? _instance;

    public int EveryXGames = 3;
    public int CurrentGames;

    /// <summary>Real seconds.</summary>
    public float EveryXSeconds = 30;

    public float LastTimeShown;
    public readonly SafeEvent OnInterstitialCompleteEvent = new();

    /// <summary>Carries whether the video was watched to its end, and its intent.</summary>
    public readonly SafeEvent<bool, VideoIntentType> OnRewardVideoCompletedEvent = new();

    /// <summary>Raised by the SDK's side.</summary>
    public readonly SafeEvent<VideoIntentType> OnShowingRewardVideo = new();

    public bool IsRewardVideoAvailableFlag;
    public List<UiButton> RewardVideoButtonsList = [];
    /// <summary>
    /// The completion callback reads this, so it has to be set before the video is asked for and
    /// left alone until the video ends.
    /// </summary>
    public VideoIntentType NextVideoIntentType;

    /// <summary>While set, the step from a loss to the next set-up is left to the interstitial's end.</summary>
    public bool ShouldShowInterstitial;

    // Switches for the SDK's side to read.
    public bool InterstitialUseGameOver = true;
    public bool InterstitialUseGameWon = true;
    public bool OverrideVideoWatchedUntilEnd;
    public bool OverrideVideoWatchedUntilEndValue;

    private bool _wasGameOverFirstTime;

    public static VantorelPlumoraAdsManager Instance => Scene.Singleton(ref _instance)!;

    internal static bool IsPlayingTutorial => TutorialManager.Instance is { IsPlayingTutorial: true };

    public void ShowBanner() => OutsideSdks.Publisher?.SetBannerShown(true);

    public void HideBanner() => OutsideSdks.Publisher?.SetBannerShown(false);

    public void ShowInterstitial(bool ignoreConditions) => OutsideSdks.Publisher?.ShowInterstitial(ignoreConditions);

    public void TestShowInterstitial() => ShowInterstitial(ignoreConditions: true);

    public void TestShowRateBox() => OutsideSdks.Publisher?.ShowRateBox();

    public void ShowRewardVideo() => OutsideSdks.Publisher?.ShowRewardVideo();

    /// <summary>
    /// With no publisher SDK the answer is true, which keeps the reward buttons interactable.
    /// </summary>
    public bool IsRewardVideoAvailable() => OutsideSdks.Publisher?.IsRewardVideoAvailable ?? true;

    public void SetNextVideoIntent(VideoIntentType nextVideoIntentType) => NextVideoIntentType = nextVideoIntentType;

    public void ShowRewardVideoWithOldGameOverIntent() => ShowRewardVideoFor(VideoIntentType.OldGameOverSkip);

    public void ShowRewardVideoWithGameOverForceNextIntent() => ShowRewardVideoFor(VideoIntentType.GameOverForceNext);

    public void ShowRewardVideoGameWonDoubleCoinsIntent() => ShowRewardVideoFor(VideoIntentType.GameWonDoubleCoins);

    /// <summary>Call once for each finished game. An interstitial is due after enough games or enough time.</summary>
    public void CheckInterstitial()
    {
        // The first finished game starts the clock, so time spent before it does not count towards
        // an interstitial.
        if (!_wasGameOverFirstTime)
            (_wasGameOverFirstTime, LastTimeShown) = (true, Clock.RealNow);
        // Both limits must be unmet to hold the interstitial back. With the defaults of 3 games
        // and 30 seconds, games ending at 0, 10 and 20 seconds bring one at the third, by count;
        // games ending at 0 and 35 bring one at the second, by time.
        if (++CurrentGames < EveryXGames && Clock.RealNow - LastTimeShown < EveryXSeconds)
            return;
        ShowInterstitial(ignoreConditions: true);
        (LastTimeShown, CurrentGames) = (Clock.RealNow, 0);
    }

    public void SetShowInterstitialAndGoToPostOver()
    {
        // Set before the change of state, so that OnStateChanged finds it on the way from a loss
        // and leaves the set-up to OnInterstitialCompleteCallback.
        ShouldShowInterstitial = true;
        GameLogic.Instance.ChangeState<GameStatePostOver>();
    }

    public void SetupOnGameOver()
    {
        // During the tutorial the reward buttons are hidden, so a loss there offers no video.
        foreach (var button in RewardVideoButtonsList)
            button.Owner.SetActive(!IsPlayingTutorial);
    }

    public void SetupOnGameWon()
    {
    }

    public void OnBannerDisplayedCallback(float value) => Log.Warning("KYV - OnBannerDisplayed", this);

    public void OnInterstitialCompleteCallback()
    {
        Log.Warning("KYV - On Interstitial Complete", this);
        // Listeners run first and may change the state themselves; the call below acts only if the
        // game is still in GameStatePostOver.
        OnInterstitialCompleteEvent.Invoke();
        SetUpIfStillAfterEnd();
    }

    public void OnRewardVideoCompletedCallback(bool isWatchedUntilEnd)
    {
        Log.Warning($"KYV - OnRewardVideoCompletedCallback {isWatchedUntilEnd}", this);
        // Among the listeners is OnRewardCompletedCallbackInternal, added in WhenStarted, which
        // picks the next step after a loss.
        OnRewardVideoCompletedEvent.Invoke(isWatchedUntilEnd, NextVideoIntentType);
    }

    public void OnRewardCompletedCallbackInternal(bool isWatchedUntilEnd, VideoIntentType videoIntentType)
    {
        var isGameOver = GameLogic.IsIn<GameStateGameOver>();
        // Only the two game-over intents can move the game on here. NoRings and GameWonDoubleCoins
        // reach the default branch, which just logs, so their effects have to come from other
        // listeners of the event.
        switch (videoIntentType)
        {
            case VideoIntentType.GameOverForceNext:
                // If this video is broken off, the game stays in GameStateGameOver and the player
                // can choose again.
                if (isGameOver && isWatchedUntilEnd)
                    GameplayManager.Instance.DoNextLevelKeepScore();
                break;
            case VideoIntentType.OldGameOverSkip when isGameOver && isWatchedUntilEnd:
                GameplayManager.Instance.DoResetLevelKeepScore();
                break;
            case VideoIntentType.OldGameOverSkip when isGameOver:
                // Cleared before the change of state, so that OnStateChanged goes straight on to
                // the set-up. Left set outside the tutorial, it would make the game wait in
                // GameStatePostOver for the end of an interstitial.
                ShouldShowInterstitial = false;
                GameLogic.Instance.ChangeState<GameStatePostOver>();
                break;
            default:
                Log.Error("KYV - OnRewardVideo Callback - Game not in state GameStateGameOver", this);
                break;
        }
    }

    public void OnStateChanged(State? oldState, State? newState)
    {
        if (newState is GameStateGameOver)
            SetupOnGameOver();
        // Decides whether this class takes the step out of GameStatePostOver at once. After a win
        // it does so only in the tutorial; after a loss it does so unless an interstitial is to
        // come first, and in the tutorial even then.
        var goesStraightOn = oldState switch
        {
            GameStateLevelWon => IsPlayingTutorial,
            GameStateGameOver => IsPlayingTutorial || !ShouldShowInterstitial,
            _ => false,
        };
        if (newState is GameStatePostOver && goesStraightOn)
            SetUpIfStillAfterEnd();
    }

    protected override void WhenStarted()
    {
        (CurrentGames, LastTimeShown) = (0, 0);
        GameplayManager.Instance.OnGameStateChanged.AddListener(OnStateChanged);
        OnRewardVideoCompletedEvent.AddListener(OnRewardCompletedCallbackInternal);
    }

    protected override void EachFrame()
    {
        // Availability can change at any time on the SDK's side, so it is polled each frame.
        IsRewardVideoAvailableFlag = IsRewardVideoAvailable();
        foreach (var button in RewardVideoButtonsList)
        {
            // Inactive buttons are passed over and take up the current value once they are active
            // again.
            if (button.Owner.IsActiveInScene)
                button.Interactable = IsRewardVideoAvailableFlag;
        }
    }

    // The reward manager, or the game's own step, may have moved on already; a second set-up would land on a running level.
    private static void SetUpIfStillAfterEnd()
    {
        if (GameLogic.IsIn<GameStatePostOver>())
            GameLogic.Instance.ChangeState<GameStateSetup>();
    }

    private void ShowRewardVideoFor(VideoIntentType intent)
    {
        // Set before the call, so that the completion carries this intent even if it comes back at
        // once.
        SetNextVideoIntent(intent);
        ShowRewardVideo();
    }
}
