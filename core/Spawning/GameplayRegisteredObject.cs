/// <summary>Has its object destroyed with the level, by the scene's <see cref="GameplayRegisteredObjectManager"/>.</summary>
public class GameplayRegisteredObject : Component
{
    private bool _isQuitting;

    /// <summary>When cleared, the object stays through the end screen and goes when the level is unset.</summary>
    public bool ShouldBeDestroyedOnStop = true;

    protected override void WhenLoaded() => GameplayRegisteredObjectManager.Instance?.Register(this);

    protected override void WhenQuitting() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        if (!_isQuitting)
            GameplayRegisteredObjectManager.Instance?.Unregister(this);
    }
}
