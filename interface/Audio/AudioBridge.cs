/// <summary>The sounds of a level's start, end, progress points and lost lives.</summary>
public class AudioBridge : Component
{
    public AudioSFXData SFXGameStart = new();
    public AudioSFXData SFXGameOver = new();
    public AudioSFXData SFXGameWon = new();

    /// <summary>For a win with all lives, in a game that has lives.</summary>
    public AudioSFXData SFXGameWonPerfect = new();

    public AudioSFXData SFXDifferenceProgress = new();
    public AudioSFXData SFXOnLifeLost = new();

    private LivesController? _livesManager;
    private AudioManager _audioManager = null!;

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        GameplayManager.Instance.OnGameOver.AddListener(OnGameOver);
        GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        ProgressController.Instance.OrNull()?.OnReportProgressPointPassed.AddListener(OnReportDifferenceAchieved);
        _livesManager = LivesController.Instance.OrNull();
        _livesManager?.OnLifeLost.AddListener(OnLifeLost);
        _audioManager = AudioManager.Instance;
    }

    private void OnGameStart(int levelIndex) => PlayAudioSFXData(SFXGameStart);

    private void OnGameOver(int levelIndex) => PlayAudioSFXData(SFXGameOver);

    private void OnGameWon(int levelIndex) =>
        PlayAudioSFXData(_livesManager.OrNull() is { HasAllLives: true } ? SFXGameWonPerfect : SFXGameWon);

    private void OnReportDifferenceAchieved() => PlayAudioSFXData(SFXDifferenceProgress);

    // The last life is left to the loss's own sound.
    private void OnLifeLost(int livesLeft)
    {
        if (livesLeft > 0)
            PlayAudioSFXData(SFXOnLifeLost);
    }

    private void PlayAudioSFXData(AudioSFXData data) => _audioManager.PlayAudioSFXData(data);
}
