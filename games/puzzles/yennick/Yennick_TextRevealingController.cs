/// <summary>A speech bubble whose text types itself out each time that it is enabled.</summary>
public class Yennick_TextRevealingController : Component
{
    /// <summary>Seconds for each character.</summary>
    public float Speed;
    public float PauseBeforeStart;
    public InspectorEvent OnTextRevealComplette = new();

    private MeshText _text = null!;
    private string _bubbleText = "";

    public string BubbleText { get => _bubbleText; set => _bubbleText = value; }

    protected override void WhenLoaded()
    {
        // Looked up before the first reveal, which needs it. BubbleText is copied only here, so it
        // must be set before loading.
        _text = Owner.GetInChildren<MeshText>()!;
        _text.Text = _bubbleText;
    }

    protected override void WhenEnabled() => StartRoutine(RevealCRT());

    private IEnumerator<Wait> RevealCRT()
    {
        // Hides the whole line during the pause, before any characters are counted out.
        _text.Enabled = false;
        yield return Wait.Seconds(PauseBeforeStart);
        _text.Enabled = true;
        var length = _text.Text.Length;
        // Counts from zero up to and including the length: 40 characters at 0.025 seconds make 41
        // waits, about 1.025 seconds. An empty text still makes one pass and raises the event.
        for (var visible = 0; visible <= length; visible++)
        {
            _text.VisibleCharacters = visible;
            yield return Wait.Seconds(Speed);
        }
        OnTextRevealComplette.Invoke();
    }
}
