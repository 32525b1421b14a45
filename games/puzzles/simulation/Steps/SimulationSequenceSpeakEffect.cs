/// <summary>A character says a line, for as long as it takes to read. An empty line is a silent beat.</summary>
public class SimulationSequenceSpeakEffect : SimulationSequenceEffectBase
{
    /// <summary>Seconds for each character of the line.</summary>
    public const float SPEECH_DURATION_MULTIPLIER_FOR_TEXT_LENGTH_BASED_MODE = 0.125f;

    private SimulationCharacter _character = null!;
    private string _speechText = "What should I say?";
    private SimulationAnimationDataSO? _animation;
    private SimulationFacialExpressionDataSO? _facialExpression;
    private float _delayNext = 2;

    public SimulationCharacter Character { get => _character; set => _character = value; }

    public string SpeechText { get => _speechText; set => _speechText = value; }

    public SimulationAnimationDataSO? Animation { get => _animation; set => _animation = value; }

    public SimulationFacialExpressionDataSO? FacialExpression { get => _facialExpression; set => _facialExpression = value; }

    /// <summary>Seconds on top of the reading time.</summary>
    public float DelayNext { get => _delayNext; set => _delayNext = value; }

    protected override void CustomExecute()
    {
        StopAllRoutines();
        StartRoutine(SpeakRoutine());
    }

    private IEnumerator<Wait> SpeakRoutine()
    {
        var bubble = SimulationSpeechBubbleView.Instance;
        if (_speechText.Length > 0)
            bubble.Open(_speechText, _character, SimulationSpeechBubbleView.ArrowDirection.None);
        if (_animation.Exists())
            _character.PlayAnimation(_animation);
        if (_facialExpression.Exists())
            _character.SetFacialExpression(_facialExpression);
        yield return Wait.Seconds(_delayNext + SPEECH_DURATION_MULTIPLIER_FOR_TEXT_LENGTH_BASED_MODE * _speechText.Length);
        bubble.Close();
        Complete();
    }
}
