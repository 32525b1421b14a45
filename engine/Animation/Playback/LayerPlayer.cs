/*
 * Keeps a short stack of state runs, in which each newer run fades in over the older ones. Advance
 * takes at most one transition that has no exit time, then plays up to each exit time in turn and
 * gives the next state the time left. PlayFor moves the runs and drops those that a finished fade
 * has covered, and Enter adds a new one. Only a layer without states has no current run.
 */
namespace Vantorel.Engine;

/// <summary>Runs one layer of a graph for one controller: the current state, and the earlier ones that are fading out.</summary>
internal sealed class LayerPlayer
{
    private const int MostRuns = 4;

    /// <summary>Stops a ring of transitions that are all open from spinning for ever.</summary>
    private const int MostTransitionsPerFrame = 8;

    private readonly StateRun[] _runs = new StateRun[MostRuns];
    private readonly float[] _parameters;
    private int _count;

    public LayerPlayer(GraphLayer layer, float[] parameters)
    {
        Layer = layer;
        Weight = layer.Weight;
        _parameters = parameters;
        Rewind();
    }

    public GraphLayer Layer { get; }

    public float Weight { get; set; }

    /// <summary>Oldest first; the last is the current state.</summary>
    public ReadOnlySpan<StateRun> Runs => _runs.AsSpan(0, _count);

    public PlayingState Reading => _count == 0
        ? PlayingState.None
        : new PlayingState(Current.State.Name, Current.State.Hash, (float)Current.Passes, Current.State.Seconds(_parameters));

    private ref StateRun Current => ref _runs[_count - 1];

    public void Rewind()
    {
        _count = 0;
        if (Layer.States.Count > 0)
            Enter(Layer.States[0], 0, 0);
    }

    /// <summary>Without a start time, asking for the current state changes nothing.</summary>
    public void Switch(GraphState state, float? normalizedTime, float fadeShare)
    {
        if (normalizedTime is null && Current.State == state)
            return;
        InterruptAll();
        // The fade is a share of the new state's pass at normal speed: 0.25 of a 2 s state is 0.5
        // s.
        Enter(state, normalizedTime ?? 0, fadeShare * state.Seconds(_parameters));
    }

    /// <summary>Plays on. The time is split at each exit time, so that what happens does not depend on the frame rate.</summary>
    public void Advance(double seconds, List<ClipEvent> met)
    {
        if (_count == 0)
            return;

        // A layer without weight still plays and uses up triggers, but its events are not
        // collected.
        List<ClipEvent>? events = Weight > 0 ? met : null;
        if (FindOpenTransition() is { } open)
        {
            InterruptAll();
            Take(open);
        }

        for (int taken = 0; taken < MostTransitionsPerFrame; taken++)
        {
            double rate = Current.State.PassesPerSecond(_parameters);
            double end = Current.Passes + seconds * rate;
            GraphTransition? exit = FindExitBefore(ref end);
            // At one pass per second from 0.9, a step of 0.3 s would end at 1.2. An exit at 1
            // spends 0.1 s here and leaves 0.2 s for the next state.
            double spent = exit is null ? seconds : (end - Current.Passes) / rate;
            PlayFor(spent, end, events);
            if (exit is null)
                return;
            seconds -= spent;
            Take(exit);
        }
    }

    private GraphTransition? FindOpenTransition()
    {
        foreach (GraphTransition transition in Layer.TransitionsFromAny)
        {
            // Without the first test, a flag that stays set would restart the current state at
            // each Advance.
            if ((transition.To != Current.State || transition.NeedsTrigger) && transition.IsOpen(_parameters))
                return transition;
        }

        foreach (GraphTransition transition in Current.State.Transitions)
        {
            if (transition.ExitTime is null && transition.IsOpen(_parameters))
                return transition;
        }

        return null;
    }

    /// <summary>Finds the earliest open transition with an exit time, and brings <paramref name="end"/> forward to it.</summary>
    private GraphTransition? FindExitBefore(ref double end)
    {
        // A paused or backward run takes no exit. This also keeps the rate from being zero where
        // Advance divides by it.
        if (end <= Current.Passes)
            return null;

        GraphTransition? earliest = null;
        foreach (GraphTransition transition in Current.State.Transitions)
        {
            if (transition.ExitTime is not { } exitTime || !transition.IsOpen(_parameters))
                continue;
            double exit = Current.NextExit(exitTime);
            // An exit exactly at the end of the step counts. Of several at the same point the
            // first listed wins, because end has already moved to it.
            if (exit < end || (exit == end && earliest is null))
                (earliest, end) = (transition, exit);
        }

        return earliest;
    }

    private void PlayFor(double seconds, double currentEnd, List<ClipEvent>? events)
    {
        for (int i = 0; i < _count - 1; i++)
        {
            ref StateRun run = ref _runs[i];
            // An older run plays on only while the run above it is still fading in: with 0.05 s of
            // fade left, a step of 0.2 s moves it by 0.05 s. This reads FadeLeft before the loop
            // below shortens it.
            double seen = Math.Clamp(_runs[i + 1].FadeLeft, 0, Math.Abs(seconds)) * Math.Sign(seconds);
            run.PlayTo(run.Passes + seen * run.State.PassesPerSecond(_parameters), _parameters, events);
        }

        Current.PlayTo(currentEnd, _parameters, events);
        // From the newest down, the first run whose fade is over hides all below it, so it becomes
        // the oldest.
        for (int i = _count - 1; i > 0; i--)
        {
            _runs[i].Fade(Math.Abs(seconds));
            if (_runs[i].FadeLeft <= 0)
            {
                DropOldest(i);
                break;
            }
        }
    }

    private void Take(GraphTransition transition)
    {
        transition.UseUpTriggers(_parameters);
        Enter(transition.To, 0, transition.FadeSeconds);
    }

    private void Enter(GraphState state, double passes, float fadeSeconds)
    {
        // Without a fade nothing older can show, so the stack is emptied. A full one loses its
        // oldest run, and the next becomes the base.
        if (fadeSeconds <= 0)
            _count = 0;
        else if (_count == MostRuns)
            DropOldest(1);
        _runs[_count++] = new StateRun(state, passes, fadeSeconds);
    }

    private void InterruptAll()
    {
        for (int i = 0; i < _count; i++)
            _runs[i].IsInterrupted = true;
    }

    private void DropOldest(int number)
    {
        _count -= number;
        Array.Copy(_runs, number, _runs, 0, _count);
    }
}
