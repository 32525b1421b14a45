/// <summary>Raises an event again and again, at random intervals of game time.</summary>
public class RepeatedRandomTimedEffect : Component
{
    public InspectorEvent Event = new();

    /// <summary>
    /// Left at zero, this makes the first event come without a wait, since CRT pauses only for a
    /// delay above 0.
    /// </summary>
    private Vector2 _initialDelayRange;
    private Vector2 _loopDelayRange = new(0.5f, 1f);
    private bool _startWhenEnabled;

    public Vector2 InitialDelayRange { get => _initialDelayRange; set => _initialDelayRange = value; }

    public Vector2 LoopDelayRange { get => _loopDelayRange; set => _loopDelayRange = value; }

    public bool StartWhenEnabled { get => _startWhenEnabled; set => _startWhenEnabled = value; }

    /// <summary>Each call starts a loop of its own.</summary>
    public void Execute() => StartRoutine(CRT());

    /// <summary>
    /// The routine is found by its name, so it has to be the same method that Execute starts.
    /// </summary>
    public void Stop() => StopRoutine(nameof(CRT));

    protected override void WhenEnabled()
    {
        if (_startWhenEnabled)
            Execute();
    }

    private IEnumerator<Wait> CRT()
    {
        var initialDelay = _initialDelayRange.Random();
        if (initialDelay > 0f)
            yield return Wait.Seconds(initialDelay);
        while (true)
        {
            // The event comes before the wait: after an initial delay of 2 seconds and a drawn
            // interval of 0.5, events fall at about 2 and 2.5.
            Event.Invoke();
            yield return Wait.Seconds(_loopDelayRange.Random());
        }
    }
}
