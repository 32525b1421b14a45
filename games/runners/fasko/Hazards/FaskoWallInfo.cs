/// <summary>A wall that bursts into bricks when somebody runs into it.</summary>
public class FaskoWallInfo : Component
{
    /// <summary>
    /// A delay no longer than this counts as none, and the wall then stops chasers no more from the
    /// moment Burst returns.
    /// </summary>
    private const float ShortestDelay = 0.001f;

    private MeshRenderer _renderer = null!;
    private BoxCollider _collider = null!;
    private List<FaskoWallBrick> _bricks = [];
    private float _explosionPower = 5;
    private float _explosionRadius = 2;
    private Vector3 _explosionOffset;
    private float _timeTillRemoved = 1.5f;
    private PlayAudioPitched _wallBreakSFX = null!;
    /// <summary>
    /// In world space and worked out once, at load, so it does not follow a wall that is moved
    /// afterwards.
    /// </summary>
    private Vector3 _explosionCenter;
    private bool _isActive = true;
    private bool _isExploded;

    /// <summary>What shows only while the wall stands.</summary>
    public MeshRenderer Renderer { get => _renderer; set => _renderer = value; }

    public BoxCollider Collider { get => _collider; set => _collider = value; }

    public List<FaskoWallBrick> Bricks { get => _bricks; set => _bricks = value; }

    public float ExplosionPower { get => _explosionPower; set => _explosionPower = value; }

    public float ExplosionRadius { get => _explosionRadius; set => _explosionRadius = value; }

    public Vector3 ExplosionOffset { get => _explosionOffset; set => _explosionOffset = value; }

    /// <summary>Seconds from the burst until the wall and its bricks are gone.</summary>
    public float TimeTillRemoved { get => _timeTillRemoved; set => _timeTillRemoved = value; }

    public PlayAudioPitched WallBreakSFX { get => _wallBreakSFX; set => _wallBreakSFX = value; }

    /// <summary>Whether it still stops chasers.</summary>
    public bool IsActive => _isActive;

    public bool IsExploded => _isExploded;

    /// <param name="removeActive">Seconds for which it goes on stopping chasers.</param>
    public void Explode(Vector3 position, float removeActive) => Burst(position + _explosionOffset, removeActive);

    /// <summary>Bursts from its own middle.</summary>
    public void Explode(float removeActive) => Burst(_explosionCenter, removeActive);

    /// <summary>
    /// With the collider centred at (0, 1, 0), no offset and the wall at (0, 0, 10), the middle is
    /// (0, 1, 10).
    /// </summary>
    protected override void WhenLoaded() => _explosionCenter = _collider.Center + _explosionOffset + Owner.Transform.Position;

    /// <summary>
    /// Nothing here refuses a second burst, which would push the bricks again and start another
    /// removal. Callers ask IsExploded first, as a chaser does.
    /// </summary>
    private void Burst(Vector3 center, float removeActive)
    {
        _renderer.Enabled = false;
        foreach (var brick in _bricks)
            brick.ExplosionTriggered(_explosionPower, center, _explosionRadius);
        _isExploded = true;
        _wallBreakSFX.Play();
        StartRoutine(StartRemoveCRT());
        // With 0.5 the wall is burst and yet still active for half a second, so the chaser that
        // broke it and those close behind go down. With 0 a caller that reads IsActive straight
        // after the burst already finds it false.
        if (removeActive > ShortestDelay)
            StartRoutine(StartDeacivateCRT(removeActive));
        else
            _isActive = false;
    }

    /// <summary>
    /// Counts from the burst and takes the whole object, whether or not the wall still stops
    /// chasers by then.
    /// </summary>
    private IEnumerator<Wait> StartRemoveCRT()
    {
        yield return Wait.Seconds(_timeTillRemoved);
        Scene.Destroy(Owner);
    }

    private IEnumerator<Wait> StartDeacivateCRT(float inTime)
    {
        yield return Wait.Seconds(inTime);
        _isActive = false;
    }
}
