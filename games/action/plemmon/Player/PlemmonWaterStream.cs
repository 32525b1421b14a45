/// <summary>
/// The water. What its particles touch is knocked, while the splash shows where its centre ray lands. If that ray meets
/// nothing there is neither, so targets need something behind them.
/// </summary>
public class PlemmonWaterStream : Component
{
    private SoundSource _audioSource = null!;
    private ParticleSystem _streamEffect = null!;
    private Transform _raycastDirection = null!;
    private SceneObject _impactTemplate = null!;
    private LayerMask _impactMask = LayerMask.All;
    private float _impactForce = 1000;
    private Transform? _impactTransform;
    private ParticleSystem _impactEffect = null!;

    public SoundSource AudioSource { get => _audioSource; set => _audioSource = value; }

    public ParticleSystem StreamEffect { get => _streamEffect; set => _streamEffect = value; }

    public Transform RaycastDirection { get => _raycastDirection; set => _raycastDirection = value; }

    /// <summary>Its +z is turned along the normal of the surface that is hit.</summary>
    public SceneObject ImpactTemplate { get => _impactTemplate; set => _impactTemplate = value; }

    public LayerMask ImpactMask { get => _impactMask; set => _impactMask = value; }

    public float ImpactForce { get => _impactForce; set => _impactForce = value; }

    public void Play()
    {
        _streamEffect.Play(withChildren: true);
        _audioSource.Play();
    }

    public void Stop(ParticleStop mode)
    {
        _streamEffect.Stop(withChildren: true, mode);
        _audioSource.Stop();
    }

    protected override void WhenLoaded()
    {
        var impact = Scene.Copy(_impactTemplate);
        _impactTransform = impact.Transform;
        _impactEffect = impact.Require<ParticleSystem>();
    }

    protected override void WhenDestroyed() => Scene.Destroy(_impactTransform?.Owner);

    protected override void WhenParticlesHit(SceneObject other)
    {
        var (origin, direction) = (_raycastDirection.Position, _raycastDirection.Forward);
        if (!Physics.CastRay(origin, direction, out var hit, float.PositiveInfinity, _impactMask))
            return;
        _impactTransform!.SetPose(hit.Point, Quaternion.Facing(hit.Normal));
        _impactEffect.Play(withChildren: true);
        other.Get<PlemmonDamageable>()?.Knock(_impactForce);
    }
}
