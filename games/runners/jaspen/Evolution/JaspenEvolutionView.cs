/// <summary>The stage's title and the progress within it, shown from the counter's set-up until the run ends.</summary>
public class JaspenEvolutionView : Component
{
    private JaspenPlayerController _playerController = null!;
    private JaspenPlayerEvolutionController _evolutionController = null!;
    private UiCanvas _canvas = null!;
    private UiSlider _slider = null!;
    private MeshText _text = null!;

    /// <summary>Carries each new title, but not the first.</summary>
    public InspectorEventString OnTextChanged = new();

    public JaspenPlayerController PlayerController { get => _playerController; set => _playerController = value; }

    public JaspenPlayerEvolutionController EvolutionController
    {
        get => _evolutionController;
        set => _evolutionController = value;
    }

    public UiCanvas Canvas { get => _canvas; set => _canvas = value; }

    public UiSlider Slider { get => _slider; set => _slider = value; }

    public MeshText Text { get => _text; set => _text = value; }

    public void Setup()
    {
        // The counter fills its stage list before it raises OnSetup, so the title can be read from
        // here on.
        _canvas.Enabled = true;
        _evolutionController.OnEvolutionPickupCountChanged.AddListener(OnEvolutionPickupCountChanged);
        _slider.Value = 0f;
        _evolutionController.OnEvolutionStageIndexChanged.AddListener(OnEvolutionStageIndexChanged);
        // Shows the starting title without raising OnTextChanged, so the badge does not react as
        // if a stage had changed.
        OnEvolutionStageIndexChanged(invokeOnTextChanged: false);
    }

    /// <summary>
    /// The cast keeps the fraction: 3 of 10 gives 0.3, where integer division would give 0. The
    /// target must not be 0, and a count carried into the last stage can push the result above 1.
    /// </summary>
    public void OnEvolutionPickupCountChanged(int current, int target) => _slider.Value = (float)current / target;

    /// <summary>
    /// The index is not needed, because the counter has already moved to the new stage when it
    /// raises this event.
    /// </summary>
    public void OnEvolutionStageIndexChanged(int stageIndex) => OnEvolutionStageIndexChanged(invokeOnTextChanged: true);

    public void OnEvolutionStageIndexChanged(bool invokeOnTextChanged)
    {
        _text.Text = _evolutionController.CurrentEvolutionData.EvolutionStageTitle;
        if (invokeOnTextChanged)
            OnTextChanged.Invoke(_text.Text);
    }

    protected override void WhenEnabled()
    {
        Hide();
        // A view enabled after the counter's set-up has missed OnSetup, so it sets itself up at
        // once; otherwise it stays hidden until the event comes.
        if (_evolutionController.DidSetup)
            Setup();
        else
            _evolutionController.OnSetup.AddListener(Setup);
        _playerController.OnGameWon.AddListener(Hide);
        _playerController.OnGameOver.AddListener(Hide);
    }

    private void Hide() => _canvas.Enabled = false;
}
