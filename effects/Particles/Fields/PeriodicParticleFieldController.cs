/// <summary>
/// A field controller that is enabled only while it has a target, and then makes a pass at intervals, to bound its cost.
/// </summary>
public abstract class PeriodicParticleFieldController : ParticleFieldController
{
    private float _currentDelay;

    /// <summary>The particle system's transform.</summary>
    public Transform MyTransform = null!;

    /// <summary>Seconds between passes. A frame never makes more than one.</summary>
    public float UpdateDelay = 0.1f;

    /// <summary>A new target gets a pass at once.</summary>
    public void SetTargetTransform(Transform? target)
    {
        TargetTransform = target;
        Enabled = target.Exists();
        if (!Enabled)
            return;
        _currentDelay = 0f;
        CustomUpdate();
    }

    /// <summary>One pass around the target.</summary>
    public abstract void CustomUpdate();

    protected override void WhenAdded() => MyTransform ??= Owner.Transform;

    protected override void WhenStarted()
    {
        base.WhenStarted();
        if (!TargetTransform.Exists())
            Enabled = false;
    }

    protected override void EachFrame()
    {
        _currentDelay += Clock.Delta;
        if (_currentDelay < UpdateDelay)
            return;
        _currentDelay -= UpdateDelay;
        CustomUpdate();
    }
}
