/// <summary>Counts what the thief touches, which moves it up and down through the stages, and keeps the bag.</summary>
public class JaspenPlayerEvolutionController : Component
{
    /// <summary>Blend weight a second.</summary>
    private const float BagOpeningSpeed = 200f;

    /// <inheritdoc cref="BagOpeningSpeed"/>
    private const float BagClosingSpeed = 400f;

    private List<JaspenEvolutionData> _evolutionDataList = [];
    private int _currentEvolutionPickupCount;
    private int _currentEvolutionStageIndex;
    private bool _didSetup;

    /// <summary>Once for every stage gained.</summary>
    public InspectorEvent OnEvolve = new();

    /// <summary>Once for every stage lost.</summary>
    public InspectorEvent OnDevolve = new();

    /// <summary>Carries the count, and the count that completes the current stage.</summary>
    public readonly SafeEvent<int, int> OnEvolutionPickupCountChanged = new();

    public readonly SafeEvent<int> OnEvolutionStageIndexChanged = new();
    public readonly SafeEvent OnSetup = new();

    /// <summary>Carries the offset with its sign, such as "+3".</summary>
    public InspectorEventString OnOffsetApplied = new();

    /// <summary>An offset took the count below 0 while the player was at the first stage.</summary>
    public InspectorEvent OnFullyDevolved = new();

    public InspectorEvent OnPositiveOffset = new();

    /// <summary>An offset of 0 counts as negative.</summary>
    public InspectorEvent OnNegativeOffset = new();

    /// <summary>Where items fly, for each stage. An item's flight ends early if its bag is deactivated.</summary>
    public Transform[] Bag = [];

    /// <summary>For each stage. Blend shape 0 opens the bag.</summary>
    public SkinnedRenderer[] BagMR = [];

    /// <summary>The height that is added to an item over its flight.</summary>
    public Curve ItemTrajectoryCurve = new();

    public Curve ItemScaleCurve = Curve.Constant(1f);
    public JaspenPlayerController PlayerCtrl = null!;

    public int CurrentEvolutionStageIndex { get => _currentEvolutionStageIndex; init => _currentEvolutionStageIndex = value; }

    public bool DidSetup => _didSetup;

    public JaspenEvolutionData CurrentEvolutionData => _evolutionDataList[_currentEvolutionStageIndex];

    private int Need => CurrentEvolutionData.EvolutionPickupCountToEvolve;

    private bool IsAtLastStage => _currentEvolutionStageIndex == _evolutionDataList.Count - 1;

    public void Setup()
    {
        _evolutionDataList = Scene.Find<JaspenLevelData>()!.EvolutionDataList;
        OnSetup.Invoke();
        _didSetup = true;
    }

    /// <summary>Adds to the count, and tells whether that gained or lost a stage.</summary>
    public bool ChangeEvolutionStep(int offset)
    {
        (offset > 0 ? OnPositiveOffset : OnNegativeOffset).Invoke();
        OnOffsetApplied.Invoke(FormattableString.Invariant($"{offset:+0;-0}"));

        var stageBefore = _currentEvolutionStageIndex;
        _currentEvolutionPickupCount += offset;
        if (offset > 0)
            Climb();
        else
            Fall();

        OnEvolutionPickupCountChanged.Invoke(_currentEvolutionPickupCount, Need);
        if (_currentEvolutionStageIndex == stageBefore)
            return false;
        OnEvolutionStageIndexChanged.Invoke(_currentEvolutionStageIndex);
        return true;
    }

    public void ChangeEvolutionStepForEvent(int offset) => ChangeEvolutionStep(offset);

    /// <summary>Remembers an item for the finish, flies it into the bag and hides it there.</summary>
    public IEnumerator<Wait> CollectItem(Transform item, bool isGood)
    {
        PlayerCtrl.EVC.OnPick();
        (isGood ? PlayerCtrl.StollenStuffGood : PlayerCtrl.StollenStuffBad).TryAdd(item.Owner.Name, item);
        item.Parent = Bag[_currentEvolutionStageIndex];
        var (offset, scale) = (item.LocalPosition, item.LocalScale);
        StartRoutine(BagOpenClose(open: true));
        for (var flown = 0f; flown < 1f; flown += Clock.Delta)
        {
            // The offset shrinks in each frame, so it would go on doing so in a pause.
            if (Clock.Delta > 0f)
                offset = Vector3.Mix(offset, Vector3.Zero, flown);
            item.LocalPosition = offset + Vector3.Up * ItemTrajectoryCurve.Evaluate(flown);
            item.LocalScale = scale * ItemScaleCurve.Evaluate(flown);
            yield return Wait.Frame;
        }

        StartRoutine(BagOpenClose(open: false));
        item.Owner.SetActive(false);
    }

    public IEnumerator<Wait> BagOpenClose(bool open)
    {
        var bag = BagMR[_currentEvolutionStageIndex];
        for (var moved = 0f; moved < BlendShape.FullWeight;)
        {
            moved += (open ? BagOpeningSpeed : BagClosingSpeed) * Clock.Delta;
            bag.SetBlendWeight(0, open ? moved : BlendShape.FullWeight - moved);
            yield return Wait.Frame;
        }
    }

    private void Climb()
    {
        // Only a player who was at the last stage already is capped; what is carried into it stays whole.
        if (IsAtLastStage)
            _currentEvolutionPickupCount = Math.Min(_currentEvolutionPickupCount, Need);
        while (!IsAtLastStage && _currentEvolutionPickupCount >= Need)
        {
            _currentEvolutionPickupCount -= Need;
            _currentEvolutionStageIndex++;
            OnEvolve.Invoke();
        }
    }

    private void Fall()
    {
        var isFullyDevolved = _currentEvolutionStageIndex == 0 && _currentEvolutionPickupCount < 0;
        while (_currentEvolutionStageIndex > 0 && _currentEvolutionPickupCount < 0)
        {
            _currentEvolutionStageIndex--;
            OnDevolve.Invoke();
            _currentEvolutionPickupCount += Need;
        }

        _currentEvolutionPickupCount = Math.Max(_currentEvolutionPickupCount, 0);
        if (isFullyDevolved)
            OnFullyDevolved.Invoke();
    }
}
