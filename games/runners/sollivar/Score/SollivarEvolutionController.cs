/// <summary>The player's score, from -1 for bad to 1 for good, and the stage that follows from it.</summary>
public class SollivarEvolutionController : Component
{
    private int _numberOfStages = 1;
    private float _evolutionScore;
    private int _currentStage = -1;

    /// <summary>Carries the score mapped to the range from 0 to 1.</summary>
    public InspectorEventFloat OnEvolutionScoreChanged = new();

    /// <summary>Carries the new stage's index.</summary>
    public InspectorEventInt OnEvolutionStateChanged = new();

    /// <summary>The stage went up, as it also does when the player starts.</summary>
    public InspectorEvent OnEvolve = new();

    public InspectorEvent OnDevolve = new();

    public int NumberOfStages { get => _numberOfStages; set => _numberOfStages = value; }

    public float EvolutionScore
    {
        get => _evolutionScore;
        set
        {
            _evolutionScore = Scalar.Clamp(value, -1f, 1f);
            var mapped = (_evolutionScore + 1f) * 0.5f;
            OnEvolutionScoreChanged.Invoke(mapped);

            // The range has one more step than there are stages, and the lowest stage takes two of them.
            SetStage(Math.Clamp((int)(mapped * (_numberOfStages + 1)) - 1, 0, _numberOfStages - 1));
        }
    }

    protected override void WhenStarted() => EvolutionScore = 0f;

    private void SetStage(int stage)
    {
        if (stage == _currentStage)
            return;
        (stage > _currentStage ? OnEvolve : OnDevolve).Invoke();
        _currentStage = stage;
        OnEvolutionStateChanged.Invoke(stage);
    }
}
