/// <summary>One of a pair of gates that offer the two objectives. Only the first that the player touches counts.</summary>
public class SollivarObjectiveSelectionGate : Component
{
    private bool _isGreen;
    private SollivarObjectiveSelectionGate _nearGate = null!;
    private bool _isPassed;

    public InspectorEvent OnTouched = new();

    /// <summary>It picks the good objective.</summary>
    public bool IsGreen { get => _isGreen; set => _isGreen = value; }

    public SollivarObjectiveSelectionGate NearGate { get => _nearGate; set => _nearGate = value; }

    protected override void WhenTriggerEntered(Collider other)
    {
        if (_isPassed || other.Owner.GetInParents<SollivarPlayerController>() is not { } player)
            return;
        _isPassed = _nearGate._isPassed = true;
        player.ObjectiveSelected(_isGreen);
        OnTouched.Invoke();
    }
}
