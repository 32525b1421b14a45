/// <summary>A button for each choice. It accepts one answer each time that it is opened.</summary>
public class SimulationChoiceButtonsView : SimulationView
{
    private const float FadeInSeconds = 0.5f;

    private SimulationChoiceButton _choiceButtonTemplate = null!;
    private float _fadeOutDurationOnClick = 0.75f;
    private UiRect _choiceButtonsRoot = null!;
    private SimulationChoiceButton[] _choiceButtons = [];
    private Action<int, SimulationChoiceData>? _onChoiceSelectedCallback;
    /// <summary>
    /// True from Open until the first accepted click, Close or Clear.
    /// </summary>
    private bool _isAcceptingAnswer;

    static SimulationChoiceButtonsView() => Shutdown.Register(() => Instance = null!);

    public event Action<int, SimulationChoiceData> OnChoiceSelected
    {
        add => _onChoiceSelectedCallback += value;
        remove => _onChoiceSelectedCallback -= value;
    }

    public static SimulationChoiceButtonsView Instance { get; private set; } = null!;

    /// <summary>Its copies are made beside it.</summary>
    public SimulationChoiceButton ChoiceButtonTemplate { get => _choiceButtonTemplate; set => _choiceButtonTemplate = value; }

    public float FadeOutDurationOnClick { get => _fadeOutDurationOnClick; set => _fadeOutDurationOnClick = value; }

    public IReadOnlyList<SimulationChoiceButton> ChoiceButtons => _choiceButtons;

    public bool IsAcceptingAnswer => _isAcceptingAnswer;

    public override void Initialize()
    {
        // The base class ends by calling Close(0), which reaches the override below and so refuses
        // answers too.
        base.Initialize();
        Instance = this;
        _choiceButtonsRoot = (UiRect)_choiceButtonTemplate.Owner.Transform.Parent!;
        // The template stays inactive and is not initialised itself, so its copies start without
        // data and Open can fill them.
        _choiceButtonTemplate.Owner.SetActive(false);
    }

    public void Open(SimulationChoiceData[] choices, Action<int, SimulationChoiceData>? callback)
    {
        // Closing leaves the old buttons in place for the fade, so they are removed here, before
        // the array that holds them is replaced.
        Clear();
        // Replaces the handlers of the previous row, including those added through
        // OnChoiceSelected; add one after Open if it is to hear this row.
        _onChoiceSelectedCallback = callback;
        _choiceButtons = new SimulationChoiceButton[choices.Length];
        for (var index = 0; index < choices.Length; index++)
        {
            var button = _choiceButtons[index] = Scene.Copy(_choiceButtonTemplate, _choiceButtonsRoot);
            button.Initialize(index, choices[index], OnChoiceButtonClickEventHandler);
            button.Owner.SetActive(true);
        }
        // Has to come after Clear, which sets it to false.
        _isAcceptingAnswer = true;
        Open(FadeInSeconds);
    }

    public void Clear()
    {
        _isAcceptingAnswer = false;
        for (var index = _choiceButtons.Length - 1; index >= 0; index--)
            Scene.Destroy(_choiceButtons[index].Owner);
        _choiceButtons = [];
    }

    public override void Close(float seconds)
    {
        // Set even when the base class finds the view invisible and skips the fade.
        _isAcceptingAnswer = false;
        base.Close(seconds);
    }

    public void OnChoiceButtonClickEventHandler(int index, SimulationChoiceData choice)
    {
        // The buttons are still there during the fade-out, 0.75 seconds by default, and this makes
        // a second click in that time do nothing.
        if (!_isAcceptingAnswer)
            return;

        // Closing comes first, because the callback may open the next row.
        Close(_fadeOutDurationOnClick);
        _onChoiceSelectedCallback?.Invoke(index, choice);
    }
}
