/// <summary>Shows a line in its speaker's colour, below the speaker's name.</summary>
public class SimulationSpeechBubbleView : SimulationView
{
    private const float FadeInSeconds = 0.5f;
    private const float FadeOutSeconds = 0.25f;

    private MeshText _text = null!;
    private SceneObject? _arrowLeft;
    private SceneObject? _arrowRight;

    static SimulationSpeechBubbleView() => Shutdown.Register(() => Instance = null!);

    public enum ArrowDirection
    {
        None = 0,
        Left = 1,
        Right = 2,
    }

    public static SimulationSpeechBubbleView Instance { get; private set; } = null!;

    public MeshText Text { get => _text; set => _text = value; }

    public SceneObject? ArrowLeft { get => _arrowLeft; set => _arrowLeft = value; }

    public SceneObject? ArrowRight { get => _arrowRight; set => _arrowRight = value; }

    public override void Initialize()
    {
        base.Initialize();
        // The speaking step finds the bubble through Instance, so this must run before the first
        // line is spoken.
        Instance = this;
        ShowArrow(ArrowDirection.None);
    }

    public void Open(string line, SimulationCharacter character, ArrowDirection arrow)
    {
        // Text and arrow are set before the fade. If the bubble is already fully visible, the base
        // class skips the fade and just the contents change.
        _text.Text = $"<size=-10><color=#808080>{character.DisplayName}</color></size>\n"
            + $"<color=#{character.SpeechColor.ToHex(withAlpha: true)}>{line}</color>";
        ShowArrow(arrow);
        Open(FadeInSeconds);
    }

    /// <summary>
    /// The fade is skipped when the bubble is invisible already, as it can be after a silent beat.
    /// </summary>
    public void Close() => Close(FadeOutSeconds);

    public void ShowArrow(ArrowDirection direction)
    {
        // An arrow that is not assigned is passed over. Left turns the left arrow on and the right
        // one off, and None turns both off.
        _arrowLeft.OrNull()?.SetActive(direction == ArrowDirection.Left);
        _arrowRight.OrNull()?.SetActive(direction == ArrowDirection.Right);
    }
}
