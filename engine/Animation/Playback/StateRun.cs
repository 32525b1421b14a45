namespace Vantorel.Engine;

/// <summary>One visit to a state: how far it has played and how far it has faded in.</summary>
internal struct StateRun(GraphState state, double passes, float fadeSeconds)
{
    private double _fadeLeft = fadeSeconds;
    private bool _hasMoved;
    private MotionClip? _callingClip;

    public readonly GraphState State => state;

    public double Passes { get; private set; } = passes;

    /// <summary>A state that was cut short makes no more calls, though it is still seen while it fades.</summary>
    public bool IsInterrupted { get; set; }

    public readonly double FadeLeft => _fadeLeft;

    public readonly float Weight => _fadeLeft <= 0 ? 1 : Ease((float)(1 - _fadeLeft / fadeSeconds));

    /// <summary>Where the state next meets an exit time.</summary>
    public readonly double NextExit(float exitTime)
    {
        if (!state.Loops || exitTime > 1)
            return Math.Max(exitTime, Passes);
        double exit = Math.Floor(Passes) + exitTime;
        return exit < Passes ? exit + 1 : exit;
    }

    public void Fade(double seconds) => _fadeLeft -= seconds;

    public void PlayTo(double passes, float[] parameters, List<ClipEvent>? events)
    {
        if (events is not null && !IsInterrupted && !state.IsEmpty)
        {
            // One clip of a blend makes the calls for a whole pass, so a moving parameter neither doubles nor drops any.
            double passEnd = state.Loops ? Math.Floor(Passes) + 1 : double.MaxValue;
            _callingClip ??= HeaviestClip(parameters);
            _callingClip.CollectEvents(Passes, Math.Min(passes, passEnd), !_hasMoved, events);
            if (passes >= passEnd)
            {
                _callingClip = HeaviestClip(parameters);
                _callingClip.CollectEvents(passEnd, passes, false, events);
            }
        }

        _hasMoved |= passes != Passes;
        Passes = passes;
    }

    private static float Ease(float t) => t * t * (3 - 2 * t);

    private readonly MotionClip HeaviestClip(float[] parameters)
    {
        var (low, high, share) = state.Pick(parameters);
        return share > 0.5f ? high.Clip : low.Clip;
    }
}
