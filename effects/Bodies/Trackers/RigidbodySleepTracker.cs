/// <summary>Lists a body with the scene's <see cref="RigidbodySleepTrackerManager"/> for as long as it exists.</summary>
public class RigidbodySleepTracker : Component
{
    public Body RB = null!;

    private bool _isQuitting;

    protected override void WhenAdded() => RB ??= Owner.Get<Body>()!;

    protected override void WhenLoaded() => RigidbodySleepTrackerManager.Instance.AddTracker(this);

    protected override void WhenQuitting() => _isQuitting = true;

    protected override void WhenDestroyed()
    {
        if (!_isQuitting)
            RigidbodySleepTrackerManager.Instance.OrNull()?.RemoveTracker(this);
    }
}
