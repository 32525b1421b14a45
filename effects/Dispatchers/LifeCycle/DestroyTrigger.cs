/// <summary>Raises an event when it is destroyed, unless the game is shutting down.</summary>
public class DestroyTrigger : Component
{
    public InspectorEvent DestroyedEvent = new();

    private bool _allowOnlyInGameplay = true;
    private bool _isQuitting;

    public bool AllowOnlyInGameplay { get => _allowOnlyInGameplay; set => _allowOnlyInGameplay = value; }

    private static bool IsInGameplay => GameplayManager.Instance.Exists() && GameplayManager.Instance.IsInGameplay;

    protected override void WhenQuitting() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        if (!_isQuitting && (!_allowOnlyInGameplay || IsInGameplay))
            DestroyedEvent.Invoke();
    }
}
