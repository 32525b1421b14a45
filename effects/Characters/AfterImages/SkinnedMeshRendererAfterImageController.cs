/// <summary>Leaves fading copies of a character's pose behind it while it moves.</summary>
public class SkinnedMeshRendererAfterImageController : Component
{
    /// <summary>
    /// The copies still fading, oldest first. Each entry stays until its scene object is destroyed
    /// by UpdateCacheData or WhenDestroyed.
    /// </summary>
    private readonly List<CacheData> _cacheDataList = [];
    private bool _canCache;
    private bool _autoCache = true;
    private float _cacheDelay = 0.25f;
    /// <summary>
    /// Chooses the clock for both the wait between copies and their fading, so the two keep the
    /// same pace.
    /// </summary>
    private bool _useUnscaledTime = true;
    private Material _afterImageMaterial = null!;
    private float _afterImageDuration = 0.5f;
    private float _minimumOffsetForAfterImage = 0.1f;
    private bool _ignoreYForMinimumOffset = true;
    private AnimationController _cacheAnimator = null!;
    private Transform _cacheTransform = null!;
    private SceneObject _template = null!;
    /// <summary>
    /// Time gathered towards the next copy. It grows only while copies are being made
    /// automatically, and stands still otherwise.
    /// </summary>
    private float _currentCacheDelay;
    private Vector3 _lastPosition;

    /// <summary>Copies are made by themselves only while both this and <see cref="AutoCache"/> are set.</summary>
    public bool CanCache { get => _canCache; set => _canCache = value; }

    public bool AutoCache { get => _autoCache; set => _autoCache = value; }

    /// <summary>Seconds between copies.</summary>
    public float CacheDelay { get => _cacheDelay; set => _cacheDelay = value; }

    public bool UseUnscaledTime { get => _useUnscaledTime; set => _useUnscaledTime = value; }

    /// <summary>Its alpha is where the fading starts.</summary>
    public Material AfterImageMaterial { get => _afterImageMaterial; set => _afterImageMaterial = value; }

    /// <summary>Seconds.</summary>
    public float AfterImageDuration { get => _afterImageDuration; set => _afterImageDuration = value; }

    /// <summary>How far the character must have come since the last try, which after a miss is the frame before.</summary>
    public float MinimumOffsetForAfterImage { get => _minimumOffsetForAfterImage; set => _minimumOffsetForAfterImage = value; }

    public bool IgnoreYForMinimumOffset { get => _ignoreYForMinimumOffset; set => _ignoreYForMinimumOffset = value; }

    public AnimationController CacheAnimator { get => _cacheAnimator; set => _cacheAnimator = value; }

    public Transform CacheTransform { get => _cacheTransform; set => _cacheTransform = value; }

    /// <summary>One copy, with a <see cref="SkinnedMeshRendererAfterImageInstanceController"/>.</summary>
    public SceneObject Template { get => _template; set => _template = value; }

    /// <summary>Makes one copy now.</summary>
    public void Cache()
    {
        var copy = Scene.Copy(_template, _cacheTransform.Position, _cacheTransform.Rotation)
            .Require<SkinnedMeshRendererAfterImageInstanceController>();
        // Setup gives the copy a material of its own, so fading it changes neither the other
        // copies nor the shared material.
        copy.Setup(_afterImageMaterial, _cacheAnimator);
        _cacheDataList.Add(new CacheData(copy));
    }

    /// <summary>Ages the copies by one frame.</summary>
    public void UpdateCacheData()
    {
        // Runs backwards so that RemoveAt shifts only entries that were already aged.
        for (var index = _cacheDataList.Count - 1; index >= 0; index--)
        {
            var data = _cacheDataList[index];
            data.CurrentDuration += TweenTime.Delta(!_useUnscaledTime);
            // With a duration of 0.5, an age of 0.2 passes 0.4 and leaves 60% of the starting
            // alpha. A duration of 0 fails this test at once, so the division is never by zero.
            if (data.CurrentDuration < _afterImageDuration)
            {
                data.InstanceController.UpdateMaterial(data.CurrentDuration / _afterImageDuration);
                continue;
            }
            // Destroys the whole copied object; its own WhenDestroyed then disposes of the
            // material made in Setup.
            Scene.Destroy(data.InstanceController.Owner);
            _cacheDataList.RemoveAt(index);
        }
    }

    protected override void WhenStarted() => _lastPosition = _cacheTransform.Position;

    protected override void EachFrame()
    {
        if (_canCache && _autoCache)
            CacheIfDue();
        // Runs even when no copies are being made, so that those already left behind still fade
        // out and go. A copy made in this frame is aged in it too.
        UpdateCacheData();
    }

    protected override void WhenDestroyed()
    {
        // Only this component ages and removes the copies, so they would stay in the scene if it
        // went without them.
        foreach (var data in _cacheDataList)
            Scene.Destroy(data.InstanceController.Owner);
        _cacheDataList.Clear();
    }

    private void CacheIfDue()
    {
        _currentCacheDelay += TweenTime.Delta(!_useUnscaledTime);
        if (_currentCacheDelay < _cacheDelay)
            return;
        if (MeasureTravel() < _minimumOffsetForAfterImage)
        {
            // Holds the wait at exactly full after a miss: the next frame tries again, and time
            // spent standing still does not pile up into a burst of copies.
            _currentCacheDelay = _cacheDelay;
            return;
        }
        // Carries the surplus over: 0.26 gathered against a delay of 0.25 leaves 0.01 for the next
        // wait.
        _currentCacheDelay -= _cacheDelay;
        Cache();
    }

    private float MeasureTravel()
    {
        var travel = _cacheTransform.Position - _lastPosition;
        // Moves the reference point on whether or not a copy follows, so call this just once per
        // try.
        _lastPosition = _cacheTransform.Position;
        return (_ignoreYForMinimumOffset ? travel.WithY(0) : travel).Length();
    }

    private sealed class CacheData(SkinnedMeshRendererAfterImageInstanceController copy)
    {
        public SkinnedMeshRendererAfterImageInstanceController InstanceController { get; } = copy;

        public float CurrentDuration { get; set; }
    }
}
