/// <summary>Makes the crowd on the score's side cheer, and the other one sulk.</summary>
public class SollivarEndGroupsController : Component
{
    private SollivarEndLevelGroup _greenGroup = null!;
    private SollivarEndLevelGroup _meanGroup = null!;

    public SollivarEndLevelGroup GreenGroup { get => _greenGroup; set => _greenGroup = value; }

    public SollivarEndLevelGroup MeanGroup { get => _meanGroup; set => _meanGroup = value; }

    /// <summary>
    /// The value is the mapped score, where 0.5 is neutral. Exactly 0.5 counts for the mean group,
    /// so one group is always happy and the other sad.
    /// </summary>
    public void OnScoreChanged(float val)
    {
        _greenGroup.ChangeState(isHappy: val > 0.5f);
        _meanGroup.ChangeState(isHappy: val <= 0.5f);
    }

    /// <summary>
    /// Scores sent before this listener is added do not reach the groups.
    /// </summary>
    protected override void WhenStarted() =>
        Scene.Find<SollivarEvolutionController>()?.OnEvolutionScoreChanged.AddListener(OnScoreChanged);
}
