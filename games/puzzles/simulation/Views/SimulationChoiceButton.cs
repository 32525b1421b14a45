/*
 * Shows one answer on a button, reports its clicks with the answer's index and data, and recolours
 * four images to show whether the answer was right. Initialize has to come first: it stores the
 * data, remembers the images' own colours as the neutral scheme and attaches the listeners. From
 * then on presses and clicks lead to ShowAnswer, which picks a response, and SetColorScheme turns
 * that into colours. The change mode decides which of these inputs recolour the button.
 */
using ResponseType = SimulationChoiceData.ResponseType;

/// <summary>One answer's button, which shows by its colours whether the answer was right.</summary>
public class SimulationChoiceButton : Component
{
    private UiButton _button = null!;
    private MeshText _text = null!;
    private UiImage _releasedShadowImage = null!;
    private UiImage _releasedMainImage = null!;
    private UiImage _pressedShadowImage = null!;
    private UiImage _pressedMainImage = null!;
    private ColorScheme _correctColorScheme = new(Rgb(0, 176, 134), Rgb(71, 255, 132), Rgb(0, 176, 134), Rgb(63, 212, 112));
    private ColorScheme _incorrectColorScheme = new(Rgb(183, 37, 118), Rgb(255, 71, 101), Rgb(183, 37, 118), Rgb(238, 53, 83));
    private ColorScheme _defaultColorScheme;
    private ColorSchemeChangeMode _colorSchemeChangeMode = ColorSchemeChangeMode.OnClick;
    private Action<int, SimulationChoiceData>? _onClickCallback;
    private int _index = -1;
    private SimulationChoiceData? _data;

    /// <summary>
    /// Initialize assigns its callback over this delegate, so handlers have to be added after it to
    /// be kept.
    /// </summary>
    public event Action<int, SimulationChoiceData> OnClicked
    {
        add => _onClickCallback += value;
        remove => _onClickCallback -= value;
    }

    /// <summary>When the answer's colours show.</summary>
    public enum ColorSchemeChangeMode
    {
        /// <summary>
        /// Clicks leave the colours alone but still reach the callback.
        /// </summary>
        None = 0,
        OnClick = 1,
        OnButtonDown = 2,
        /// <summary>
        /// Behaves as OnButtonDown, but shows the correct colours even for an incorrect answer.
        /// </summary>
        OnButtonDownForceCorrectColorScheme = 3,
    }

    public UiButton Button { get => _button; set => _button = value; }

    public MeshText Text { get => _text; set => _text = value; }

    public UiImage ReleasedShadowImage { get => _releasedShadowImage; set => _releasedShadowImage = value; }

    public UiImage ReleasedMainImage { get => _releasedMainImage; set => _releasedMainImage = value; }

    public UiImage PressedShadowImage { get => _pressedShadowImage; set => _pressedShadowImage = value; }

    public UiImage PressedMainImage { get => _pressedMainImage; set => _pressedMainImage = value; }

    public ColorScheme CorrectColorScheme { get => _correctColorScheme; set => _correctColorScheme = value; }

    public ColorScheme IncorrectColorScheme { get => _incorrectColorScheme; set => _incorrectColorScheme = value; }

    public ColorSchemeChangeMode ChangeMode { get => _colorSchemeChangeMode; set => _colorSchemeChangeMode = value; }

    /// <summary>Null until it is initialised.</summary>
    public SimulationChoiceData? Data => _data;

    /// <summary>Only the first call counts.</summary>
    public void Initialize(int index, SimulationChoiceData data, Action<int, SimulationChoiceData>? callback)
    {
        // A second pass would attach the listeners again, and could take an answer's colours for
        // the neutral ones.
        if (_data is not null)
            return;
        _defaultColorScheme =
            new(_releasedShadowImage.Color, _releasedMainImage.Color, _pressedShadowImage.Color, _pressedMainImage.Color);
        (_index, _data) = (index, data);
        _text.Text = data.Text;
        // The mode is read once here for the press listeners, so it must be set before Initialize
        // to have them; OnClick reads it afresh at each click.
        if (_colorSchemeChangeMode
            is ColorSchemeChangeMode.OnButtonDown or ColorSchemeChangeMode.OnButtonDownForceCorrectColorScheme)
        {
            OnButtonDownAddListener(_ => ShowAnswer());
            // NotSpecified selects the neutral scheme, so letting go undoes what the press showed.
            OnButtonUpAddListener(_ => SetColorScheme(ResponseType.NotSpecified));
        }
        _onClickCallback = callback;
        _button.OnClick.AddListener(OnClick);
    }

    public void OnClick()
    {
        // The press modes pass through here too, so a click paints the answer in them as well.
        if (_colorSchemeChangeMode != ColorSchemeChangeMode.None)
            ShowAnswer();
        _onClickCallback?.Invoke(_index, _data!);
    }

    public void SetColorScheme(ResponseType response)
    {
        var scheme = response switch
        {
            ResponseType.Correct => _correctColorScheme,
            ResponseType.Incorrect => _incorrectColorScheme,
            _ => _defaultColorScheme,
        };
        (_releasedShadowImage.Color, _releasedMainImage.Color, _pressedShadowImage.Color, _pressedMainImage.Color) = scheme;
    }

    public void OnButtonDownAddListener(Action<PointerEvent> callback) => Listen(PointerEventType.PointerDown, callback);

    public void OnButtonUpAddListener(Action<PointerEvent> callback) => Listen(PointerEventType.PointerUp, callback);

    /// <summary>
    /// Scales bytes to the range 0 to 1, so 176 becomes about 0.69.
    /// </summary>
    private static Color Rgb(byte red, byte green, byte blue) => new(red / 255f, green / 255f, blue / 255f);

    /// <summary>
    /// GetOrAdd lets the press and release listeners share one trigger on the button's object.
    /// </summary>
    private void Listen(PointerEventType type, Action<PointerEvent> callback) =>
        _button.Owner.GetOrAdd<UiTrigger>().AddEntry(type).AddListener(callback);

    private void ShowAnswer() => SetColorScheme(
        _colorSchemeChangeMode == ColorSchemeChangeMode.OnButtonDownForceCorrectColorScheme
            ? ResponseType.Correct
            : _data!.Response);

    /// <summary>
    /// The order of these four counts: Initialize builds a scheme and SetColorScheme takes it apart
    /// by position.
    /// </summary>
    public readonly record struct ColorScheme(Color ReleasedShadow, Color ReleasedMain, Color PressedShadow, Color PressedMain);
}
