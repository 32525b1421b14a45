/// <summary>Counts down in real time whenever gameplay starts, holding game time until the go text has shown.</summary>
public class StartCountdownView : Component
{
    private static StartCountdownView? _instance;

    public UiCanvas CountdownCanvas = null!;
    public UiCanvas? BlockInputCanvas;
    public float StartNumberTime = 0.75f;
    public float TimePerNumber = 0.5f;
    public float GoTimeBeforeUnscaleTime = 0.5f;
    public float GoTimeAfterUnscaleTime = 0.5f;
    public int StartNumber = 3;
    public int MinNumber = 1;
    public bool UseCustomTextList;
    public List<string> CustomTextList = [];
    public UiText? Text;
    public MeshText? Text_Mesh;
    public string GoText = "GO!";
    public bool UseFloatingText;
    public UiRect? FloatingTextRoot;
    public SceneObject? FloatingTextTemplate;
    public readonly InspectorEvent OnCountdownStart = new();
    public readonly InspectorEvent OnCountdownEnd = new();
    public readonly CountdownEvent OnTimerChanged = new();

    /// <summary>
    /// True while the countdown holds the clock at 0, so that ReleaseTime leaves the scale alone
    /// when the countdown did not stop it.
    /// </summary>
    private bool _isHoldingTime;

    public static StartCountdownView Instance => Scene.Singleton(ref _instance)!;

    public void SetText(string newTextContent) => TextSlot.Show(Text, Text_Mesh, newTextContent);

    protected override void WhenStarted()
    {
        GameplayManager.Instance.OnGameStart.AddListener(OnGameStart);
        GameplayManager.Instance.OnGameStop.AddListener(Abandon);
        GameplayManager.Instance.OnUnsetup.AddListener(_ => Abandon());
    }

    private void OnGameStart(int levelIndex)
    {
        BlockInputCanvas.OrNull()?.Enabled = true;
        StartRoutine(CountdownCRT());
    }

    /// <summary>
    /// Stopping the routine skips its own ending, so time is released and the canvases are hidden
    /// here. OnCountdownEnd is not raised. It may run with no countdown in progress.
    /// </summary>
    private void Abandon()
    {
        StopRoutine(nameof(CountdownCRT));
        ReleaseTime();
        Hide();
    }

    private IEnumerator<Wait> CountdownCRT()
    {
        OnCountdownStart.Invoke();
        (Clock.Scale, _isHoldingTime) = (0, true);
        var texts = CountedTexts();
        // What OnTimerChanged reports as each text runs out: from a StartNumber of 3, the texts
        // "3", "2" and "1" end with 2, 1 and 0. Custom texts count down from StartNumber too,
        // whatever their number.
        var counter = StartNumber - 1;

        Show(texts[0]);
        if (!UseFloatingText)
            CountdownCanvas.Enabled = true;
        // The clock's scale is 0 by now, so every wait in this routine has to be measured in real
        // time.
        yield return Wait.RealSeconds(StartNumberTime);
        OnTimerChanged.Invoke(counter--);

        // What a number overstays is taken from the next, so that the beat does not drift.
        var t = 0f;
        foreach (var text in texts.Skip(1))
        {
            Show(text);
            for (; t < TimePerNumber; t += Clock.RealDelta)
                yield return Wait.Frame;
            // Keeps the overrun: with 0.5 per number, one that ends at 0.52 leaves 0.02, and the
            // next needs only 0.48 more.
            t -= TimePerNumber;
            OnTimerChanged.Invoke(counter--);
        }

        Show(GoText);
        if (GoTimeBeforeUnscaleTime > 0)
            yield return Wait.RealSeconds(GoTimeBeforeUnscaleTime);
        // Game time runs again from here, while the go text stays up for GoTimeAfterUnscaleTime.
        ReleaseTime();
        if (GoTimeAfterUnscaleTime > 0)
            yield return Wait.RealSeconds(GoTimeAfterUnscaleTime);
        Hide();
        OnCountdownEnd.Invoke();
    }

    /// <summary>
    /// Holds at least one text, as CountdownCRT reads texts[0] unchecked. StartNumber 3 and
    /// MinNumber 1 give "3", "2", "1"; a MinNumber above StartNumber gives StartNumber alone. An
    /// empty custom list falls back to numbers.
    /// </summary>
    private List<string> CountedTexts() =>
        UseCustomTextList && CustomTextList.Count > 0
            ? CustomTextList
            : [.. Enumerable.Range(0, Math.Max(StartNumber - MinNumber, 0) + 1).Select(step => $"{StartNumber - step}")];

    /// <summary>Under the pause screen time stays stopped; leaving the pause starts it.</summary>
    private void ReleaseTime()
    {
        if (_isHoldingTime && !GameLogic.IsIn<GameStatePaused>())
            Clock.Scale = 1;
        // Cleared under the pause screen too, so a later call does not touch the scale.
        _isHoldingTime = false;
    }

    private void Show(string text)
    {
        if (UseFloatingText)
            FloatingTextUI.Instance.SpawnScreenSpaceFloatingText(text, FloatingTextRoot, FloatingTextTemplate);
        else
            SetText(text);
    }

    private void Hide()
    {
        BlockInputCanvas.OrNull()?.Enabled = false;
        // With floating text the countdown never enabled this canvas, so it is left as it is.
        if (!UseFloatingText)
            CountdownCanvas.Enabled = false;
    }

    public class CountdownEvent : InspectorEvent<int>;
}
