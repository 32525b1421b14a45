/// <summary>Haptics for a shot, for a ball's first pane and for the win.</summary>
public class QuenbyVibrationBridge : Component
{
    public bool VibrateOnBallCollideGlass = true;
    public bool VibrateOnBallFired = true;
    public bool VibrateOnGameWon = true;

    private VibrationManager _vm = null!;

    protected override void WhenStarted()
    {
        // Fetched before the listeners are added, because the handlers use it as soon as an event
        // arrives.
        _vm = VibrationManager.Instance;
        // The switches are read once, here: turning one off later does not remove its listener.
        if (VibrateOnBallFired)
            QuenbyCannonManager.Instance.OnCurrentBallChanged.AddListener(OnCurrentBallChanged);
        if (VibrateOnGameWon)
            GameplayManager.Instance.OnGameWon.AddListener(OnGameWon);
        if (VibrateOnBallCollideGlass)
            QuenbyCannonManager.Instance.OnBallCollidedFirstGlassEvent.AddListener(OnBallCollidedFirstGlass);
    }

    /// <summary>
    /// The ball is not looked at, so a change to null vibrates just like a change to a new ball.
    /// </summary>
    private void OnCurrentBallChanged(QuenbyBall? ball) => _vm.Vibrate(HapticKind.MediumImpact);

    private void OnGameWon(int levelIndex) => _vm.Vibrate(HapticKind.Success);

    private void OnBallCollidedFirstGlass() => _vm.Vibrate(HapticKind.LightImpact);
}
