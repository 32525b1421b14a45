/*
 * Runs an iterator in slices across frames. Begin runs it at once up to its first wait, and
 * ResumeAll then resumes whichever routines have a finished wait that belongs to the given stage.
 * Advance alone steps the iterator, keeping nested ones on a stack under the same handle. A
 * routine that ends can resume its waiter directly.
 */
namespace Vantorel.Engine;

/// <summary>The handle of a timed routine; see <see cref="Component.StartRoutine"/>.</summary>
[Transient]
public sealed class Routine
{
    private static readonly Roster<Routine> Running = new();
    private static int _pass;

    private readonly Component _component;
    private IEnumerator<Wait> _steps;
    private Stack<IEnumerator<Wait>>? _outerSteps;
    private Routine? _waiter;
    private Wait _wait;
    private double _due;
    private int _waitFrame;
    private int _waitPass;

    internal Routine(Component component, IEnumerator<Wait> steps, string name) =>
        (_component, _steps, Name) = (component, steps, name);

    public string Name { get; }

    public bool IsRunning { get; private set; }

    /// <summary>Ends the routine. From inside it, the code up to its next wait still runs.</summary>
    public void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Running.Remove(this);
        _component.ForgetRoutine(this);
    }

    /// <summary>Resumes, in start order, the routines whose wait is over at this stage of the frame.</summary>
    internal static void ResumeAll(WaitKind stage)
    {
        _pass++;
        foreach (var routine in Running)
            routine.ResumeIfDue(stage);
    }

    internal void Begin()
    {
        // Both come before Advance, whose loop needs the flag and whose first slice may already
        // end the routine and take it off the roster.
        IsRunning = true;
        Running.Add(this);
        Advance();
    }

    private void ResumeIfDue(WaitKind stage)
    {
        try
        {
            if (!IsDue(stage))
                return;
        }
        catch (Exception exception)
        {
            // This clears IsRunning, so the Advance below does nothing.
            Fail(exception);
        }
        Advance();
    }

    private bool IsDue(WaitKind stage)
    {
        // Compares passes, not frames: a wait begun in pass 7 can end in pass 8, even within the
        // same frame.
        if (stage != WaitKind.Frame)
            return _wait.Kind == stage && _waitPass != _pass;
        // A wait begun in this frame is not over yet, so even zero seconds last until the next
        // one.
        return _waitFrame != Clock.Frame && _wait.Kind switch
        {
            WaitKind.Frame => true,
            WaitKind.Seconds => Clock.HasReached(_due),
            WaitKind.RealSeconds => Clock.HasReachedReal(_due),
            WaitKind.Until => ((Func<bool>)_wait.Subject!)(),
            WaitKind.Routine => _wait.Subject is not Routine { IsRunning: true },
            _ => false,
        };
    }

    private void Advance()
    {
        try
        {
            while (IsRunning)
            {
                // Leaving or entering nested steps loops on without a wait, so it costs no frame.
                if (!_steps.MoveNext())
                    LeaveSteps();
                else if (_steps.Current.Kind == WaitKind.Steps)
                    EnterSteps((IEnumerator<Wait>)_steps.Current.Subject!);
                else
                {
                    BeginWait(_steps.Current);
                    return;
                }
            }
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    private void EnterSteps(IEnumerator<Wait> inner)
    {
        (_outerSteps ??= new()).Push(_steps);
        _steps = inner;
    }

    private void LeaveSteps()
    {
        if (_outerSteps is { Count: > 0 })
        {
            _steps = _outerSteps.Pop();
            return;
        }
        // Must come before the waiter's turn, as its wait is over only once IsRunning is false
        // here.
        Stop();

        // The waiter usually started first and has had its turn, so without this each level of nesting would lose a frame.
        if (_waiter is { IsRunning: true } && _waiter._wait.Subject == this)
            _waiter.ResumeIfDue(WaitKind.Frame);
    }

    private void BeginWait(Wait wait)
    {
        (_wait, _waitFrame, _waitPass) = (wait, Clock.Frame, _pass);
        _due = wait.Duration + (wait.Kind == WaitKind.RealSeconds ? Clock.ExactRealNow : Clock.ExactNow);
        // Only the latest waiter is kept; an earlier one is still resumed by ResumeAll.
        if (wait.Subject is Routine awaited)
            awaited._waiter = this;
    }

    private void Fail(Exception exception)
    {
        Log.Error(exception, _component);
        Stop();
    }
}
