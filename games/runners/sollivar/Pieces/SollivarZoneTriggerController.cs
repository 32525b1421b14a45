/// <summary>Adds to the score for as long as the player is inside.</summary>
public class SollivarZoneTriggerController : Component
{
    private float _scorePerSecond;
    private Routine? _routine;

    public float ScorePerSecond { get => _scorePerSecond; set => _scorePerSecond = value; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (other.Owner.GetInParents<SollivarEvolutionController>() is not { } player)
            return;
        StopRoutine(_routine);
        _routine = StartRoutine(ScoreCRT(player));
    }

    protected override void WhenTriggerExited(Collider other)
    {
        if (other.Owner.GetInParents<SollivarEvolutionController>() is not null)
            StopRoutine(_routine);
    }

    private IEnumerator<Wait> ScoreCRT(SollivarEvolutionController player)
    {
        while (true)
        {
            yield return Wait.Frame;

            // Each score restarts the routines of the bar and the colours, which must have had their turn in this frame.
            yield return Wait.EndOfFrame;
            player.EvolutionScore += _scorePerSecond * Clock.Delta;
        }
    }
}
