/// <summary>
/// The character's two cutting sizes, for walking and for the power slash, and the ring that shows one of them. A write takes
/// a size; reads and events give a radius, which is half of it.
/// </summary>
public class BrakkaCutRadiusController : GameplayBehaviourBaseUpdateable
{
    private const float SmallestNormalSize = 0.5f;
    private const float LargestNormalSize = 10;
    private const float GainPerObstacle = 0.2f;
    private const float GainPerCuttingSecond = 0.5f;
    private const float GainPerSecond = 0.05f;

    public ParticleSystemEmit RadiusPS = null!;

    /// <summary>The special size stays as it is, and the ring shows the normal one.</summary>
    public bool ConstantRadius;

    /// <summary>The special size grows with time and with good cuts, and shrinks with bad ones.</summary>
    public bool RadiusIncreaseWithPoints;

    /// <summary>The special size swings between its limits along the two curves. With no mode chosen it bounces evenly.</summary>
    public bool UseCurve;

    public Curve IncreaseCurve = Curve.Ease();
    public Curve DecreaseCurve = Curve.Ease(1, 0);

    /// <summary>Seconds that each half of the swing takes.</summary>
    public float CurveTime;

    /// <summary>Cleared to hold the special size during a power slash.</summary>
    public bool ShouldUpdate;

    public readonly SafeEvent<float> OnSpecialRadiusChanged = new();
    public readonly SafeEvent<float> OnNormalRadiusChanged = new();

    private float _normalRadiusSize;
    private float _specialRadiusSize;
    private float _changeRadiusSpeed;
    private float _changeRadiusLerpSpeed = 5;
    private float _minRadiusValue;
    private float _maxRadiusValue;
    private float _curveTimer;
    private bool _isIncreasing;
    private BrakkaLogicController _logicController = null!;

    /// <summary>What the special size is easing towards. It also gathers the gains made while that size is held.</summary>
    private float _goalSize;

    /// <summary>The pace of the even bounce, in size a second.</summary>
    public float ChangeRadiusSpeed { get => _changeRadiusSpeed; set => _changeRadiusSpeed = value; }

    public float ChangeRadiusLerpSpeed { get => _changeRadiusLerpSpeed; set => _changeRadiusLerpSpeed = value; }

    /// <summary>The lower limit of the special size.</summary>
    public float MinRadiusValue { get => _minRadiusValue; set => _minRadiusValue = value; }

    /// <summary>The upper limit of the special size.</summary>
    public float MaxRadiusValue { get => _maxRadiusValue; set => _maxRadiusValue = value; }

    public float NormalRadiusSize
    {
        get => _normalRadiusSize * 0.5f;
        set
        {
            _normalRadiusSize = Scalar.Clamp(value, SmallestNormalSize, LargestNormalSize);
            OnNormalRadiusChanged.Invoke(NormalRadiusSize);
        }
    }

    public float SpecialRadiusSize
    {
        get => _specialRadiusSize * 0.5f;
        set
        {
            _specialRadiusSize = WithinLimits(value);
            OnSpecialRadiusChanged.Invoke(SpecialRadiusSize);
        }
    }

    public void Init()
    {
        ShouldUpdate = true;
        _logicController = BrakkaLogicController.Instance;
        _goalSize = WithinLimits(_specialRadiusSize);
        if (RadiusIncreaseWithPoints)
        {
            _logicController.BrakkaObstaclesPlacement.OnObstacleCut.AddListener(AddToRadiusFromObstacle);
            _logicController.GrassController.OnShapeGrassCountChanged.AddListener(AddToRadiusFromGrass);
            _logicController.GrassController.OnOutsideShapeGrassCountChanged.AddListener(RemoveToRadiusFromGrass);
        }
        if (ConstantRadius)
            PublishNormalSize();
        else
            ScaleRing(SpecialRadiusSize);
        GameplayManager.Instance.OnGameWon.AddListener(DisableRadius);
    }

    public override void CustomUpdate()
    {
        if (ConstantRadius)
        {
            PublishNormalSize();
        }
        else if (ShouldUpdate)
        {
            if (UseCurve)
                Swing();
            else
                EaseTowardsGoal();
            ScaleRing(SpecialRadiusSize);
        }
    }

    public void AddToRadius(float amount)
    {
        if (!ConstantRadius)
            _goalSize = WithinLimits(_goalSize + amount);
    }

    public void AddToRadiusFromObstacle(string obstacleID) => AddToRadius(GainPerObstacle);

    public void AddToRadiusFromGrass(float fraction) => AddToRadius(GainPerCuttingSecond * Clock.Delta);

    public void RemoveToRadiusFromGrass(float fraction) => AddToRadius(-GainPerCuttingSecond * Clock.Delta);

    public void DisableRadius(int levelIndex) => ScaleRing(0);

    private void PublishNormalSize()
    {
        NormalRadiusSize = _normalRadiusSize;
        ScaleRing(_normalRadiusSize);
    }

    private void Swing()
    {
        _curveTimer += Clock.Delta;
        var curve = _isIncreasing ? IncreaseCurve : DecreaseCurve;
        var share = Scalar.Clamp01(curve.Evaluate(CurveTime > 0 ? _curveTimer / CurveTime : 1));
        SpecialRadiusSize = Scalar.Mix(_minRadiusValue, _maxRadiusValue, share);
        if (_isIncreasing ? share >= 1 : share <= 0)
            (_isIncreasing, _curveTimer) = (!_isIncreasing, 0);
    }

    private void EaseTowardsGoal()
    {
        if (RadiusIncreaseWithPoints)
            AddToRadius(GainPerSecond * Clock.Delta);
        else
            _goalSize = Scalar.Bounce(Clock.Now * _changeRadiusSpeed, _maxRadiusValue - 1) + _minRadiusValue;
        SpecialRadiusSize = Scalar.Mix(_specialRadiusSize, _goalSize, Clock.Delta * _changeRadiusLerpSpeed);
    }

    private float WithinLimits(float size) => Scalar.Clamp(size, _minRadiusValue, _maxRadiusValue);

    private void ScaleRing(float diameter) => RadiusPS.Owner.Transform.LocalScale = new Vector3(diameter);
}
