/// <summary>Shows one particle system under its name, and plays it again and again if it does not loop by itself.</summary>
public class ParticleSystemPreviewController : Component
{
    public ParticleSystem ParticleSystem = null!;
    public Renderer ParticleSystemRenderer = null!;
    public MeshText Text = null!;
    public bool SetTextByParticleSystemObjectAtRuntime = true;

    /// <summary>The time between plays, in particle lifetimes.</summary>
    public float AutoLoopingTimeDelayFactor = 1.5f;

    /// <summary>Moves the system about, and is enabled only for one that emits by distance.</summary>
    public Component? DistanceEmissionComponent;

    public Transform? ParticleSystemRootTransform;
    public UiCanvas? Canvas;

    private bool _shouldAutoLoop;
    private float _loopingTime;
    private float _currentLoopingTime;
    private bool _isStopped;

    public void Play()
    {
        (_isStopped, ParticleSystem.EmissionEnabled) = (false, true);
        ParticleSystem.Play();
    }

    public void Stop()
    {
        ParticleSystem.Stop(withChildren: true, ParticleStop.StopAndClear);
        (_isStopped, ParticleSystem.EmissionEnabled) = (true, false);
    }

    /// <summary>
    /// Fills only what is empty. Particles leave no trails of their own, so the second goes to a trail beside them.
    /// </summary>
    public void SetMaterials(Material material, Material? trailMaterial)
    {
        ParticleSystemRenderer.Material ??= material;
        if (ParticleSystem.Owner.GetInChildren<TrailRenderer>() is { } trail)
            trail.Material ??= trailMaterial;
    }

    public void CacheParticleSystem() => ParticleSystemRenderer = ParticleSystem = Owner.GetInChildren<ParticleSystem>()!;

    public void SetCanvasEnabled(bool value) => Canvas.OrNull()?.Enabled = value;

    protected override void WhenAdded()
    {
        ParticleSystem ??= Owner.GetInChildren<ParticleSystem>()!;
        ParticleSystemRenderer ??= ParticleSystem;
        Text ??= Owner.GetInChildren<MeshText>()!;
    }

    protected override void WhenEnabled()
    {
        if (SetTextByParticleSystemObjectAtRuntime)
            Text.Text = ParticleSystem.Owner.Name;
        _shouldAutoLoop = !ParticleSystem.Loops;
        _loopingTime = AutoLoopingTimeDelayFactor * ParticleSystem.StartLifetime.Max;
        DistanceEmissionComponent.OrNull()?.Enabled = ParticleSystem.RatePerDistance > 0;
    }

    protected override void EachFrame()
    {
        if (!_shouldAutoLoop || _isStopped || (_currentLoopingTime -= Clock.Delta) >= 0)
            return;
        _currentLoopingTime = _loopingTime;
        ParticleSystem.Play();
    }
}
