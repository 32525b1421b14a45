/// <summary>A pair of answers that fades in, colours the one that is pressed, and fades out.</summary>
public class Yennick_ChoiceButtons : Component
{
    /// <summary>
    /// Index in PressColor of the first of two colours. Choose also reads the one after it, so the
    /// array needs four entries: 0 and 1 for right, 2 and 3 for wrong.
    /// </summary>
    private const int RightColors = 0;
    private const int WrongColors = 2;

    public MeshText Button1Text = null!;
    public MeshText Button2Text = null!;
    public InspectorEvent OnChoice1Selected = new();
    public InspectorEvent OnChoice2Selected = new();

    private UiButton _choice1 = null!;
    private UiButton _choice2 = null!;
    private UiImage[] _button1Img = [];
    private UiImage[] _button2Img = [];
    private Color[] _pressColor = [];
    private UiGroup _buttonsCG = null!;
    private float _inOutFadeSpeed;
    private float _OutFadeTimeOffset;
    /// <summary>
    /// An answer counts as right until it is marked otherwise.
    /// </summary>
    private bool _answer1Correct = true;
    private bool _answer2Correct = true;
    /// <summary>
    /// Copied to the label once, in WhenStarted, so it must be set before then to be seen.
    /// </summary>
    private string _choice1Text = "";
    private string _choice2Text = "";

    public UiButton Choice1 { get => _choice1; set => _choice1 = value; }

    public UiButton Choice2 { get => _choice2; set => _choice2 = value; }

    /// <summary>The two images that a press recolours.</summary>
    public UiImage[] Button1Img { get => _button1Img; set => _button1Img = value; }

    /// <inheritdoc cref="Button1Img"/>
    public UiImage[] Button2Img { get => _button2Img; set => _button2Img = value; }

    /// <summary>The two images' colours for a right answer, then those for a wrong one.</summary>
    public Color[] PressColor { get => _pressColor; set => _pressColor = value; }

    public UiGroup ButtonsCG { get => _buttonsCG; set => _buttonsCG = value; }

    /// <summary>Seconds of the fade-in. The fade-out always takes a second, and dims over so much of its end.</summary>
    public float InOutFadeSpeed { get => _inOutFadeSpeed; set => _inOutFadeSpeed = value; }

    /// <summary>Seconds from a press to the fade-out.</summary>
    public float OutFadeTimeOffset { get => _OutFadeTimeOffset; set => _OutFadeTimeOffset = value; }

    public bool Answer1Correct { get => _answer1Correct; set => _answer1Correct = value; }

    public bool Answer2Correct { get => _answer2Correct; set => _answer2Correct = value; }

    public string Choice1Text { get => _choice1Text; set => _choice1Text = value; }

    public string Choice2Text { get => _choice2Text; set => _choice2Text = value; }

    public void ShowChoices() => StartRoutine(ShowButtonsCRT());

    protected override void WhenStarted()
    {
        (Button1Text.Text, Button2Text.Text) = (_choice1Text, _choice2Text);
        // The lambda reads the event, the images and the correctness flag at the moment of the
        // click, so these may still change after the start, unlike the texts.
        _choice1.OnClick.AddListener(() => Choose(OnChoice1Selected, _button1Img, _answer1Correct));
        _choice2.OnClick.AddListener(() => Choose(OnChoice2Selected, _button2Img, _answer2Correct));
    }

    /// <summary>
    /// Tells the listeners first, then starts the fade-out and recolours the pressed answer.
    /// HideButtonsCRT waits before it dims, which leaves the colours time to be seen. A wrong
    /// answer gives first = 2, so its images take colours 2 and 3.
    /// </summary>
    private void Choose(InspectorEvent onSelected, UiImage[] images, bool isCorrect)
    {
        onSelected.Invoke();
        StartRoutine(HideButtonsCRT());
        var first = isCorrect ? RightColors : WrongColors;
        (images[0].Color, images[1].Color) = (_pressColor[first], _pressColor[first + 1]);
    }

    /// <summary>
    /// Opens the group to presses before the fade begins, so an answer can be picked while it is
    /// still faint. With a fade time of zero the loop is skipped, and the pair appears at once.
    /// </summary>
    private IEnumerator<Wait> ShowButtonsCRT()
    {
        (_buttonsCG.Interactable, _buttonsCG.CatchesPointer, _buttonsCG.Alpha) = (true, true, 0);
        for (var elapsed = 0f; elapsed < _inOutFadeSpeed;)
        {
            elapsed += Clock.Delta;
            _buttonsCG.Alpha = elapsed / _inOutFadeSpeed;
            yield return Wait.Frame;
        }
        // The last pass usually overshoots the fade time, so alpha is settled at exactly one.
        _buttonsCG.Alpha = 1;
    }

    private IEnumerator<Wait> HideButtonsCRT()
    {
        (_buttonsCG.Interactable, _buttonsCG.CatchesPointer) = (false, false);
        yield return Wait.Seconds(_OutFadeTimeOffset);
        for (var left = 1f; left > 0;)
        {
            left -= Clock.Delta;
            // With a fade time of 0.3 the quotient starts near 3.3 and stays above one until 0.3
            // seconds are left, so the dimming shows only from there.
            _buttonsCG.Alpha = left / _inOutFadeSpeed;
            yield return Wait.Frame;
        }
        _buttonsCG.Alpha = 0;
    }
}
