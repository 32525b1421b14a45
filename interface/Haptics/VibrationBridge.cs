/// <summary>Vibrates on a lost life, a loss and a win.</summary>
public class VibrationBridge : Component
{
    /// <summary>
    /// This flag and the other two are read once, in WhenStarted, so switching them later has no
    /// effect. The haptic kinds are read at each event and can change during play.
    /// </summary>
    public bool VibrateOnLifeLost = true;
    public HapticKind LifeLostHapticType = HapticKind.Warning;
    public bool VibrateOnGameOver = true;
    public HapticKind GameOverHapticType = HapticKind.Failure;
    public bool VibrateOnGameWon = true;
    public HapticKind GameWonHapticType = HapticKind.Success;

    private VibrationManager _vm = null!;

    protected override void WhenStarted()
    {
        _vm = VibrationManager.Instance;
        // A scene may do without lives, hence the check; the gameplay manager is expected to exist
        // whenever its flags are on.
        if (VibrateOnLifeLost && LivesController.Instance.Exists())
            LivesController.Instance.OnLifeLost.AddListener(OnLifeLost);
        if (VibrateOnGameOver)
            GameplayManager.Instance.OnGameOver.AddListener(_ => _vm.Vibrate(GameOverHapticType));
        if (VibrateOnGameWon)
            GameplayManager.Instance.OnGameWon.AddListener(_ => _vm.Vibrate(GameWonHapticType));
    }

    // The last life is left to the loss's own haptic.
    private void OnLifeLost(int livesLeft)
    {
        // From three lives, the losses that leave 2 and 1 vibrate here.
        if (livesLeft > 0)
            _vm.Vibrate(LifeLostHapticType);
    }
}
