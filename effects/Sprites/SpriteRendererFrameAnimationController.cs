/// <summary>A flip-book. By default its pace, first frame and phase are random, so that copies drift apart.</summary>
public class SpriteRendererFrameAnimationController : Component
{
    private SpriteRenderer _renderer = null!;
    private List<Sprite> _spriteList = [];
    /// <summary>
    /// Overwritten at each enabling while the range is in use, so a value set by hand lasts only
    /// with that flag cleared.
    /// </summary>
    private float _timePerSprite = 0.5f;
    private bool _useTimePerSpriteRange = true;
    private Vector2 _timePerSpriteRange = new(0.5f, 1f);
    private bool _useRandomInitialWait = true;
    private bool _useRandomInitialFrame = true;
    private int _currentFrameIndex;

    public SpriteRenderer Renderer { get => _renderer; set => _renderer = value; }

    public List<Sprite> SpriteList { get => _spriteList; set => _spriteList = value; }

    public float TimePerSprite { get => _timePerSprite; set => _timePerSprite = value; }

    /// <summary>Draws <see cref="TimePerSprite"/> from its range each time the component is enabled.</summary>
    public bool UseTimePerSpriteRange { get => _useTimePerSpriteRange; set => _useTimePerSpriteRange = value; }

    public Vector2 TimePerSpriteRange { get => _timePerSpriteRange; set => _timePerSpriteRange = value; }

    public bool UseRandomInitialWait { get => _useRandomInitialWait; set => _useRandomInitialWait = value; }

    public bool UseRandomInitialFrame { get => _useRandomInitialFrame; set => _useRandomInitialFrame = value; }

    public int CurrentFrameIndex { get => _currentFrameIndex; set => _currentFrameIndex = value; }

    protected override void WhenAdded() => _renderer ??= Owner.Get<SpriteRenderer>()!;

    protected override void WhenEnabled()
    {
        // An empty list has no index to show, so the routine is not started. Sprites added later
        // begin to play at the next enabling.
        if (_spriteList.Count == 0)
            return;
        // Drawn before the routine starts, because both the initial wait and the pace depend on
        // it.
        if (_useTimePerSpriteRange)
            _timePerSprite = _timePerSpriteRange.Random();
        if (_useRandomInitialFrame)
            Show(Dice.Range(0, _spriteList.Count));
        StartRoutine(CRT());
    }

    protected override void WhenDisabled() => StopRoutine(nameof(CRT));

    private void Show(int index)
    {
        // Wraps the index, so that CRT can simply add 1: with four sprites, index 4 becomes 0.
        _currentFrameIndex = Scalar.WrapIndex(index, _spriteList.Count);
        _renderer.Sprite = _spriteList[_currentFrameIndex];
    }

    private IEnumerator<Wait> CRT()
    {
        // Waits for a random share of one frame's time. A draw of 0.25 at 0.8 seconds a sprite
        // delays the start by 0.2 seconds.
        if (_useRandomInitialWait)
            yield return Wait.Seconds(Dice.Value * _timePerSprite);
        while (true)
        {
            // Advances before waiting, so a random first frame is held only for the initial wait.
            Show(_currentFrameIndex + 1);
            // Reads the field on each pass, so a changed pace takes effect from the next sprite
            // on.
            yield return Wait.Seconds(_timePerSprite);
        }
    }
}
